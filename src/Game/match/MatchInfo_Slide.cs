/*
 * Fills the labels of the info slide from the match held by a MatchController. OnData stores the
 * controller, subscribes to its two events, writes the header and runs the first refresh; later
 * refreshes come through those events, and OnDestroy takes the subscriptions off again. Each
 * refresh goes through UpdateMatchTacticsText, which calls Fill once for each club present. The
 * label fields must be wired before OnData runs, which MatchInfo_SlideTemplate does while
 * building.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// The Match Center's info slide: what the match is (type and stadium, its id) and, for each side, the manager
/// with his reputation, the attacking style, mentality and focus side and the strength of the line-up on the pitch.
/// </summary>
public sealed class MatchInfo_Slide : Slide, IMatchCenterSlide
{
    public const int ManagerNameLength = 17;

    /// <summary>
    /// Looked up by the controller's matchType; a null type or one without an entry, such as "clf",
    /// gets the general "Matches/Match" term.
    /// </summary>
    private static readonly Dictionary<string, string> HeaderTerms = new()
    {
        ["l"] = "Matches/MatchType/LeagueMatch",
        ["c"] = "Matches/MatchType/CupMatch",
        ["cl"] = "Matches/MatchType/CLMatch",
        ["f"] = "Matches/MatchType/FriendlyMatch",
        ["fl"] = "Matches/MatchType/FanLeagueMatch",
        ["pro"] = "Tournaments/Pro League",
        ["conf"] = "Tournaments/Conference League",
    };

    public Label header = null!;
    public Label matchId = null!;

    public Label textH_Manager = null!, textH_Style = null!, textH_Mentality = null!, textH_FocusSide = null!, textH_TeamStrength = null!;
    public Label textA_Manager = null!, textA_Style = null!, textA_Mentality = null!, textA_FocusSide = null!, textA_TeamStrength = null!;

    public ReputationButton reputationIconHome = null!, reputationIconAway = null!;

    public SceneObject image_ExtraBg = null!;

    public VerticalLayoutGroup layoutGroup = null!;

    /// <summary>
    /// Null until OnData has run; UpdateMatchTacticsText and OnDestroy both return early in that
    /// case.
    /// </summary>
    private MatchController? _matchController;

    public void OnData(MatchController controller)
    {
        _matchController = controller;
        // Expects one OnData call per slide: every call adds both handlers, and OnDestroy removes
        // each of them once.
        controller.OnEndMatchAction += OnEndMatchAction;
        controller.OnEndMatch += OnEndMatch;
        var term = HeaderTerms.GetValueOrDefault(controller.matchType ?? "", "Matches/Match");
        // The scripted tutorial match is no match of the server's and has no id to show.
        matchId.Text = controller.matchId > 0 ? "#ID: " + controller.matchId.ToString(CultureInfo.InvariantCulture) : "";
        var stadium = LocalizeHelper.Get("Matches/at stadium").Replace("[stadium]", controller.match?.clubs?.home?.stadium ?? "");
        // The stadium name is club data, so the finished text is escaped to keep markup characters
        // in it from being read as rich text.
        header.Text = RichText.Escape(LocalizeHelper.Get(term) + " " + stadium);
        image_ExtraBg.SetActive(false);
        UpdateMatchTacticsText();
    }

    public void UpdateMatchTacticsText()
    {
        // Without a match or its clubs the labels keep their last text, and a missing side leaves
        // the other one to be filled.
        if (_matchController?.match?.clubs is not { } clubs) return;
        if (clubs.home is { } home)
            Fill(home, reputationIconHome, textH_Manager, textH_Style, textH_Mentality, textH_FocusSide, textH_TeamStrength);
        if (clubs.away is { } away)
            Fill(away, reputationIconAway, textA_Manager, textA_Style, textA_Mentality, textA_FocusSide, textA_TeamStrength);
    }

    /// <summary>The line-up's strength: each player on the pitch adds the skill sum of the line he plays in.</summary>
    public float GetSquadStrenght(List<MatchPlayer> lineup)
    {
        var strength = 0f;
        foreach (var player in lineup)
        {
            var position = player.matchPositionEnum;
            // Substitutes, players taken off and players without a position add nothing.
            if (player.IsSub(true) || position is MatchPlayer.FieldPositions.SUBOUT or MatchPlayer.FieldPositions.NONE) continue;
            var sums = player.skillSum ?? new Player.SkillSum();
            // The ranges compare the enum's numeric order, so new positions must be placed with
            // care; whatever is neither defence, attack nor goalkeeper counts as midfield. A
            // goalkeeper with goalkeeper 50, a DL with defense 40 and an FCR with attack 60 give
            // 150.
            strength += position switch
            {
                >= MatchPlayer.FieldPositions.DL and <= MatchPlayer.FieldPositions.DR => sums.defense,
                >= MatchPlayer.FieldPositions.FCL and <= MatchPlayer.FieldPositions.FCR => sums.attack,
                MatchPlayer.FieldPositions.GK => sums.goalkeeper,
                _ => sums.midfield,
            };
        }
        return strength;
    }

    public override string GetSlideName() => " - " + LocalizeHelper.Get("Matches/Info");

    public void OnEndMatchAction(int min)
    {
        // A slide out of view skips the work; OnEndMatch refreshes it whether it is in view or
        // not.
        if (IsCurrentSlide()) UpdateMatchTacticsText();
    }

    public void OnEndMatch()
    {
        // The event may still arrive once the owner is destroyed, when the layout can no longer be
        // touched.
        if (Owner.IsDestroyed) return;
        layoutGroup.Padding = layoutGroup.Padding with { Top = 20 };
        // Applies the new top padding at once instead of leaving it to a later layout pass.
        LayoutRebuilder.ForceRebuildLayoutImmediate(layoutGroup.RectTransform);
        UpdateMatchTacticsText();
    }

    protected override void OnDestroy()
    {
        if (_matchController is not { } engine) return;
        engine.OnEndMatchAction -= OnEndMatchAction;
        engine.OnEndMatch -= OnEndMatch;
    }

    private void Fill(MatchClub club, ReputationButton reputation, Label manager, Label style, Label mentality, Label focus, Label strength)
    {
        // Shortened before escaping, so the limit counts the name's own characters and the cut
        // can't fall inside an escape sequence.
        manager.Text = RichText.Escape(KelvoHelper.GetShortenedManagerName(club.managerName ?? "", ManagerNameLength));
        reputation.SetReputation(club.RankType);
        // Missing match data shows the texts for value 0, and a missing player list gives a
        // strength of 0.
        style.Text = LocalizeHelper.AttackingStyle(club.matchData?.attackingStyle ?? 0);
        mentality.Text = LocalizeHelper.Mentality(club.matchData?.mentality ?? 0);
        focus.Text = LocalizeHelper.FocusSide(club.matchData?.focus ?? 0);
        strength.Text = LocalizeHelper.Grouped(GetSquadStrenght(club.players ?? []));
    }
}
