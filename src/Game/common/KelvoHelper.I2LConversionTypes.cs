public static partial class KelvoHelper
{
    /// <summary>Quest types as the server names them.</summary>
    public enum I2LConversionTypes
    {
        /// <summary>
        /// Numbering starts at 1, so a zero-initialised value matches no member; an unset row
        /// carries 99 instead.
        /// </summary>
        personal_trainings = 1,
        youth_pull = 2,
        stadium_maintenance = 3,
        training_camp = 4,
        motivational_speak = 5,
        training_score = 6,
        sponsor_negotiation = 7,
        beat_higher_ranked_team = 8,
        /// <summary>
        /// The win, score and avoid_loss families each take three consecutive numbers: plain,
        /// country, world.
        /// </summary>
        win_top_x = 9,
        win_country_top_x = 10,
        win_world_top_x = 11,
        score_top_x = 12,
        score_country_top_x = 13,
        score_world_top_x = 14,
        avoid_loss_top_x = 15,
        avoid_loss_country_top_x = 16,
        avoid_loss_world_top_x = 17,
        score_x_goals = 18,
        clean_sheets = 19,
        mom = 20,
        hattrick = 21,
        rating = 22,
        win_matches = 23,
        substitutions = 24,
        teenager_goal = 25,
        /// <summary>
        /// AchievementIndex has a fair_play too, with value 18, so the two enums cannot be cast
        /// into each other.
        /// </summary>
        fair_play = 26,
        stadium_facilities = 27,

        /// <summary>A quest row whose type is not set yet.</summary>
        non_existing = 99,
    }
}
