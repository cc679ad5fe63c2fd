namespace Oru.Valdrun;

/// <summary>Things that happen once in an installation, remembered in the save file.</summary>
public static class FirstTime
{
    /// <summary>True at the first call with this key, and never again. The key goes from 0 to 1.</summary>
    public static bool Claim(string key)
    {
        if (Storage.SaveFile.Load(key, 0) != 0)
            return false;
        Storage.SaveFile.Save(key, 1);
        return true;
    }

    /// <summary>The same for a key that goes from true to false.</summary>
    public static bool ClaimFlag(string key)
    {
        if (!Storage.SaveFile.Load(key, true))
            return false;
        Storage.SaveFile.Save(key, false);
        return true;
    }
}
