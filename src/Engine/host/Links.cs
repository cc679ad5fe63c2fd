namespace Valdrun.Engine;

/// <summary>Opens addresses outside the game.</summary>
public static class Links
{
    /// <summary>Does nothing for an empty text, a file path or anything else that is no absolute address.</summary>
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile)
            Runtime.Host.OpenLink(uri);
    }
}
