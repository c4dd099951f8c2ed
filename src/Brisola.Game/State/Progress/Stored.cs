namespace Brisola.Game.State;

/// <summary>A whole number in the preference store: its key and default, written once.</summary>
public readonly record struct StoredInt(string Key, int Default = 0)
{
    public int Read() => PreferenceStore.ReadInt(Key, Default);

    /// <summary>A stored value beyond these bounds, from a damaged or edited save, reads as the nearest bound.</summary>
    public int ReadWithin(int least, int most) => Math.Clamp(Read(), least, most);

    public void Write(int value) => PreferenceStore.Write(Key, value);

    /// <summary>Writes, and puts the store on disk at once.</summary>
    public void Save(int value)
    {
        Write(value);
        PreferenceStore.Flush();
    }
}

/// <summary>A switch in the preference store. Only a stored 1 reads as set.</summary>
public readonly record struct StoredFlag(string Key, bool Default = false)
{
    StoredInt Number => new(Key, Default ? 1 : 0);

    public bool Read() => Number.Read() == 1;

    public void Write(bool value) => Number.Write(value ? 1 : 0);

    /// <summary>Writes, and puts the store on disk at once.</summary>
    public void Save(bool value) => Number.Save(value ? 1 : 0);
}

public readonly record struct StoredFloat(string Key, float Default = 0)
{
    public float Read() => PreferenceStore.ReadFloat(Key, Default);

    public void Write(float value) => PreferenceStore.Write(Key, value);
}

public readonly record struct StoredText(string Key, string Default = "")
{
    public string Read() => PreferenceStore.ReadText(Key, Default);

    public void Write(string value) => PreferenceStore.Write(Key, value);

    /// <summary>Writes, and puts the store on disk at once.</summary>
    public void Save(string value)
    {
        Write(value);
        PreferenceStore.Flush();
    }
}
