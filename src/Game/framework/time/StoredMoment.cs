namespace Oru.Valdrun;

/// <summary>A local date and time under a key of the save file, as ISO 8601 text that reads alike in every culture.</summary>
public readonly record struct StoredMoment(string Key)
{
    public static DateTime NextMidnight => Time.Now.Date.AddDays(1);

    /// <summary>None if nothing is stored, or if what is stored can't be read. Writing none deletes the key.</summary>
    public DateTime? Value
    {
        get
        {
            var moment = Storage.SaveFile.Load<DateTime?>(Key, null);
            if (moment is null)
                Clear();
            return moment;
        }
        set
        {
            if (value is { } moment)
                Storage.SaveFile.Save(Key, moment);
            else
                Clear();
        }
    }

    /// <summary>Stored, and still to come.</summary>
    public bool IsAhead => Value > Time.Now;

    /// <summary>The moment while it is still to come. One that has come is deleted.</summary>
    public DateTime? Pending()
    {
        if (!IsAhead)
            Clear();
        return Value;
    }

    /// <summary>The stored moment, which becomes <paramref name="fallback"/> if there is none.</summary>
    public DateTime OrStore(DateTime fallback) => Value ??= fallback;

    public void Clear() => Storage.SaveFile.DeleteKey(Key);
}
