namespace Oru.Valdrun;

/// <summary>A home popup that is open.</summary>
public enum GameState
{
    DAILY_REWARD_POPUP_OPEN,
    DAILY_CHECKIN_POPUP_OPEN,
    MISSION_POPUP_OPEN,
    LUCKY_POPUP_OPEN,
    SHOP_POPUP_OPEN,
    PRE_PLAY_POPUP_OPEN,
    PANEL_CHARACTER_OPEN,
    PANEL_UPDATE_LEVEL_OPEN,
}
