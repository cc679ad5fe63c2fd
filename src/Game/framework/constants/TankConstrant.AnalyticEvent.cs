/*
 * Fixes the text of the event names that the game logs. Some are complete as they stand, others
 * are templates with numbered items that have to go through string.Format first. The constant's
 * own name does not show which kind it is, since several that mention a level hold no item, so
 * read the string before passing arguments. A const is copied into the code that uses it when that
 * code is compiled, so assemblies that refer to a changed name must be built again.
 */
namespace Oru.Valdrun;

public static partial class TankConstrant
{
    /// <summary>The names of logged events. The caller fills the format items.</summary>
    public static class AnalyticEvent
    {
        /// <summary>
        /// Item 0 comes before the fixed 1stLevel and item 1 after it: Ice and 6 give
        /// ChooseIce1stLevel6.
        /// </summary>
        public const string behavior_choose_herox_1st_levelx = "Choose{0}1stLevel{1}";
        public const string behavior_change_angle_power_1st = "behavior_change_angle_power_1st";
        public const string behavior_1st_shot = "behavior_1st_shot";
        /// <summary>
        /// Holds no item although the constant ends in level, so string.Format would return it
        /// unchanged and drop the argument.
        /// </summary>
        public const string behavior_player_shot_level = "behavior_player_shot";
        /// <summary>
        /// Character first, level second: 2 and 7 give Char2Level7.
        /// </summary>
        public const string behavior_charX_at_levelX = "Char{0}Level{1}";
        public const string behavior_next_level1st = "behavior_next_1st";
        public const string behavior_movement_1st = "behavior_movement_1st";
        public const string behavior_first_hit_1st = "behavior_first_hit_1st";
        public const string behavior_hit_enemy_level = "behavior_hit_enemy";
        public const string behavior_player_hitted_level = "behavior_player_hitted";
        public const string behavior_hit_maybay = "behavior_hit_maybay";
        /// <summary>
        /// Unlike the player's shot event, this one takes an argument into the name: 4 gives
        /// behavior_enemy_shot_level4, so different arguments log different events.
        /// </summary>
        public const string behavior_enemy_shot_level = "behavior_enemy_shot_level{0}";
        public const string lose_level = "lose_level";
        public const string win_level = "win_level";
        /// <summary>
        /// The two items stand on either side of an underscore, so 3 and 1 give lose_level3_1_time;
        /// with one argument string.Format throws a FormatException.
        /// </summary>
        public const string lose_level_1st = "lose_level{0}_{1}_time";
        public const string win_level_1st = "win_level{0}_{1}_time";
        public const string play_level = "level_{0}_play";
        /// <summary>
        /// Takes three arguments in the order of the text: Hp, 2 and 5 give upgradeHpChar2UpLevel5.
        /// </summary>
        public const string upgradeStatCharXtoLevelXs = "upgrade{0}Char{1}UpLevel{2}";
        public const string behavior_average_play_time_levelx = "average_play_time_level";
        public const string behavior_average_play_time_win_levelx = "average_play_time_win_level";
        public const string behavior_remain_percent_hp_enemy_lose_levelx = "remain_hp_enemy_lose_level";
        public const string behavior_remain_percent_hp_user_win_levelx = "remain_hp_user_win_level";
        public const string behavior_setting_home_levelx = "setting_home_level";
        public const string behavior_revive_levelx = "revive_level";
        /// <summary>
        /// The final x is plain text and no item, so it is logged as it stands, as in coin_pack and
        /// gem_pack.
        /// </summary>
        public const string win_levelx = "win_levelx";
        public const string lose_levelx = "lose_levelx";
        public const string choose_ice_1st_level6 = "choose_ice_1st_level6";
        public const string choose_laser_1st_level21 = "choose_laser_1st_level21";
        public const string choose_character_level = "choose_character_level";
        public const string character_level = "char_level";
        public const string character_evol = "char_evolution";
        public const string stat_character_level = "stat_char_level";
        public const string skill_character_level = "skill_char_level";
        public const string win_home_level = "win_home_level";
        public const string win_next_level = "win_next_level";
        public const string win_map_level = "win_map_level";
        public const string lose_playagain_level = "lose_playagain_level";
        public const string lose_home_level = "lose_home_level";
        public const string lose_map_level = "lose_map_level";
        public const string login_gift = "login_gift";
        public const string flashsale = "flashsale";
        public const string spend_coin = "spend_coin";
        public const string spend_gem = "spend_gem";
        public const string coin_pack = "coinx";
        public const string gem_pack = "gemx";
        public const string shop_ads_click = "shop_ads_click";
        public const string shop_ads_complete = "shop_ads_complete";
        public const string ticket_spin = "ticket_spin";
        public const string free_spin = "free_spin";
        public const string ads_spin = "ads_spin";
        /// <summary>
        /// The logged name is this exact string; another spelling would count as a different event.
        /// </summary>
        public const string daily_misssion = "daily_misssion";
        public const string tutorial_1st_play = "tutorial_1st_play";
        public const string tutorial_1st_shot = "tutorial_1st_shot";
        public const string tutorial_1st_lucky = "tutorial_1st_lucky";
        public const string tutorial_1st_unlock_skill = "tutorial_1st_unlock_skill";
        public const string tutorial_play_level2 = "tutorial_play_level2";
        public const string tutorial_1st_claimdaily = "tutorial_1st_claimdaily";
        public const string tutorial_2nd_lucky = "tutorial_2nd_lucky";
        public const string tutorial_1st_upgradechar = "tutorial_1st_upgradechar";
        public const string tutorial_2nd_upgrade_stat = "tutorial_2nd_upgrade_stat";
        public const string tutorial_play_level3 = "tutorial_play_level3";
        public const string turorial_end = "turorial_end";
    }
}
