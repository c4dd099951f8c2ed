namespace Brisola.Engine.UI;

/// <summary>A button that stays on. In a group one is on at a time, and pressing that one raises it again.</summary>
public sealed class Toggle : Button
{
    bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Active while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set => (field = value)?.Members.Add(this);
    }

    /// <summary>Setting it raises <see cref="Changed"/> if it changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
                Switch(value);
        }
    }

    /// <summary>Sets it and raises nothing.</summary>
    public void Show(bool isOn)
    {
        _isOn = isOn;
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }

    protected override void OnCreated() => Show(_isOn);

    protected override void OnClicked()
    {
        Switch(Group is not null || !_isOn);
        base.OnClicked();
    }

    void Switch(bool isOn)
    {
        Show(isOn);
        if (isOn && Group is not null)
        {
            foreach (var other in Group.Members.Where(member => member != this))
                other.IsOn = false;
        }

        Raise(() => Changed?.Invoke(isOn));
    }
}

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
