namespace Oru.Valdrun;

/// <summary>The keys of the outside addresses in the settings file. Each is empty, and does nothing, until it is set.</summary>
public static class LinkSettings
{
    public const string StorePage = "link_store";
    public const string Fanpage = "link_fanpage";
    public const string TimeServiceHost = "time_service_host";

    public static readonly string[] FanpageInApp = ["link_app_profile", "link_app_group", "link_app_page"];

    public static string Get(string key) => Storage.Settings.Load(key, "");

    public static void Open(string key) => Links.Open(Get(key));
}
