namespace Oru.Valdrun;

/// <summary>Things that happen once in an installation, remembered in the save file as 0 or 1.</summary>
public static class FirstTime
{
    /// <summary>True at the first call with this key, and never again.</summary>
    public static bool Claim(string key)
    {
        if (Storage.SaveFile.Load(key, 0) != 0)
            return false;
        Storage.SaveFile.Save(key, 1);
        return true;
    }
}
