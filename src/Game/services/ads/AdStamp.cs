using System.Globalization;

/// <summary>The moment that an ad of one kind was last shown, kept in the settings.</summary>
internal readonly struct AdStamp(string key)
{
    private const string Format = "dd/MM/yyyy HH:mm:ss";

    public void SetToNow()
    {
        Storage.Settings.Save(key, Time.Now.ToString(Format, CultureInfo.InvariantCulture));
        Storage.Settings.Commit();
    }

    /// <summary>A missing or unreadable stamp counts as the earliest moment there is.</summary>
    public bool IsOlderThan(int seconds)
    {
        var text = Storage.Settings.Load(key, "");
        if (!DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp))
            stamp = DateTime.MinValue;
        // Adding the gap to the stamp instead could run off either end of the calendar.
        return Time.Now - stamp > TimeSpan.FromSeconds(seconds);
    }
}
