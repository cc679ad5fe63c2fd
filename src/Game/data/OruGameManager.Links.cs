namespace Oru.Valdrun;

public sealed partial class OruGameManager
{
    private const float AppResponseTime = 0.1f;

    public void OpenFanpage() => LinkSettings.Open(LinkSettings.Fanpage);

    /// <summary>Tries the social network's app links in turn, until one takes the focus from the game.</summary>
    public IEnumerable<Wait> tryOpenFanpage()
    {
        foreach (var link in LinkSettings.FanpageInApp)
        {
            LinkSettings.Open(link);
            yield return Wait.Seconds(AppResponseTime);
            if (isLoseFocus)
                yield break;
        }
    }
}
