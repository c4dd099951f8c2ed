namespace Brisola.Game.Menus;

/// <summary>Glides from its place to a target and hides there, afresh each time that it is shown.</summary>
public sealed class CoinAnimateScript : Component
{
    const float ArrivalDistance = 2;

    Vector3? _startPos;

    public required SceneObject dest { get; init; }

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float speed { get; init; } = 5;

    protected override void OnEnabled() => Node.Position = _startPos ?? Node.Position;

    protected override void OnFirstFrame() => _startPos = Node.Position;

    protected override void OnFrame()
    {
        if (Node.DistanceTo(dest) > ArrivalDistance)
            Node.Position = Vector3.Lerp(Node.Position, dest.Position, Numbers.Saturate(speed * Clock.Delta));
        else
            Node.Active = false;
    }
}

/// <summary>Counts its object's label up from 0, by one in each frame.</summary>
public sealed class CountingLabelScript : Component
{
    int _index;

    public int endingValue { get; set; }
    public bool endingAnimation { get; init; }

    protected override void OnFirstFrame() => Node.Get<Label>().Text = "0";

    protected override void OnFrame()
    {
        if (_index < endingValue)
            Node.Get<Label>().Text = Numerals.Of(++_index);
        if (_index < endingValue)
            return;
        Enabled = false;
        if (endingAnimation)
            Tween.Scale(Node, 2, seconds: 1).From().Eased(Ease.BounceOut);
    }
}

/// <summary>A button to an interstitial, with a badge that goes once it was pressed.</summary>
public sealed class MoreGamesButtonManager : Component
{
    public Label? notificationsCountLabel { get; init; }

    public void MoreGamesButtonClicked()
    {
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        notificationsCountLabel.IfExists()?.Node.Parent?.Destroy();
    }

    protected override void OnFirstFrame() => notificationsCountLabel?.Text = Numerals.Of(Dice.Cosmetic.Int(1, 5));
}

/// <summary>Shows pictures in turn, resting twice as long on the first.</summary>
public sealed class SpriteChanger : Component
{
    int _index;

    public required IReadOnlyList<Texture> shirtsList { get; init; }
    public required Picture actualShirt { get; init; }

    /// <summary>The seconds between two pictures.</summary>
    public float CelebrationSpeed { get; init; } = 0.5f;

    protected override void OnEnabled() => Repeat(CelebrationSpeed, CelebrationSpeed, ShowNext);

    protected override void OnDisabled() => CancelDelayed();

    void ShowNext()
    {
        actualShirt.Texture = shirtsList[_index % shirtsList.Count];
        _index = (_index + 1) % (shirtsList.Count + 1);
    }
}
