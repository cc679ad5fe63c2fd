/*
 * Gathers the strings that separate pieces of the game must agree on: object names, team and
 * player identifiers, tank skins, and keys for the remote configuration and the save file. There
 * is no logic here; other code compares or looks up by the exact values, so a changed value has to
 * change on the other side as well.
 */
namespace Oru.Valdrun;

/// <summary>The game's named constants.</summary>
public static partial class TankConstrant
{
    public const string BodyNameConstraint = "Body";
    public const string CharacterNameConstraint = "Character";
    public const string BottomLeftNameConstraint = "BottomLeft";
    public const string BottomRightConstraint = "BottomRight";
    /// <summary>
    /// The value is Gun and not Top, so search for Gun when looking for what it refers to.
    /// </summary>
    public const string TopNameConstraint = "Gun";

    /// <summary>
    /// CharacterPositionAxis finds the tank to follow by comparing each fighter's TeamID with this
    /// value.
    /// </summary>
    public const string PlayerTeam = "Team1";
    public const string EnemyTeam = "Team2";
    public const string PlayerID = "Player1";

    /// <summary>The colour skins of the enemy tank.</summary>
    public static readonly string[] TankSkin = ["vang", "silver", "pink", "green", "purple"];

    /// <summary>The display states of a tank.</summary>
    public static class TankState
    {
        public const string Default = "Default";
        public const string Home = "Home";
    }

    /// <summary>Keys of the remote configuration.</summary>
    public static class RemoteTag
    {
        public const string StartInter = "StartAdsInter";
        public const string StepInter = "StepAdsInter";
    }

    /// <summary>Keys of the save file, whose spelling stored files rely on.</summary>
    public static class SaveTag
    {
        /// <summary>
        /// The string is spelled differently from the constant, and only the string is the key, so
        /// the constant may be renamed but the string may not.
        /// </summary>
        public const string LastChosenCharacter = "LastChoosedCharacter";
        public const string CharacterData = "CharacterData";
        public const string Inventory = "Inventory";
        public const string FIRST_JOYSTICK_DIRECTION = "first_quay";
        public const string LEVEL_UNLOCK = "level_unlock";
        public const string LEVEL_CHOOSE = "level_chooe";
        public const string FIRST_HIT = "first_hit";
        public const string count_player_level = "count_player_level";
        public const string step_tutorial = "step_tutorial";
        public const string UPGRADE_INFO_SAVED = "UpgradeInfoSaved";
        public const string LEVEL_DATA = "LevelData";
        public const string FIRST_SUPP = "FIRST_SUP";
        public const string FIRST_WEAK_POINT = "FIRST_WEAK_POINT";
        public const string FIRST_AIR_PLANE = "FIRST_AIR_PLANE";
        public const string FIRST_AIR_PLANE_BONUS = "FIRST_AIR_PLANE_BONUS";
    }
}
