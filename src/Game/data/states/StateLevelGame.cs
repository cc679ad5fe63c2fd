namespace Oru.Valdrun;

/// <summary>Where a battle stands.</summary>
public enum StateLevelGame
{
    INTRO,
    PLAY,
    WIN_GAME,
    LOSE_GAME,
    NEXT_WAVE,
}
