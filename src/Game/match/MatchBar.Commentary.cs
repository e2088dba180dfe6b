using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.Tweening;
using Engine.UI.Building;
using Engine.UI.Tweening;
using Kelvo;

// The commentary line: one action at a time on the acting club's kit colours (the home side's line mirrored),
// card colours, the goal's pulse, the crowd at the no-chance minutes, and the pauses for tactics.
public sealed partial class MatchBar
{
    public const string OffAgainText = "And we are off again";
    public const string OffAgainTerm = "Matches/MatchText/And we are off again";
    public const string FanclubTerm = "Clubs/The franchise's fans";
    public const string MatchTextFolder = "Matches/MatchText/";

    /// <summary>The nine pause lines' terms are this and a number from 1 to 9.</summary>
    public const string ManagerChangesTerm = MatchTextFolder + "manager_changes";
    public const float GoalPulseSeconds = 0.3f;

    /// <summary>The minutes from which an empty action may sound the crowd, each once and in this order.</summary>
    private static readonly int[] NoChanceMinutes = [15, 30, 60, 75, 110];

    private static readonly Vector3 Unmirrored = Vector3.Zero;
    private static readonly Vector3 Mirrored = new(0f, 180f, 0f);

    /// <summary>The text colour the line asks for; what is drawn is the nearest that reads on the line's background.</summary>
    private Color _lineText = ColorSwatches.TextWhite;

    /// <summary>After the tweens: a pulsing line keeps its text readable on every colour it passes through.</summary>
    protected override void OnLateUpdate() => FitLine();

    /// <summary>Gives the line a text colour that reads on its background: the asked-for one when it does.</summary>
    public void FitLine()
    {
        var text = TextContrast.Readable(matchTextBackground.Color, _lineText, UiTheme.Current.Palette.Surface);
        if (text != matchText.Color) matchText.Color = text;
    }

    private void OnMatchAction(MatchAction action)
    {
        _matchController!.PopUp.Hide();
        ClearLine();
        if (!_matchController.forceQuitAndCleanLiveMin) TextActions(action);
    }

    private void OnMatchTextClearAction() => ClearLine();

    private void OnSetMatchBarText(string text)
    {
        matchTextBackground.Color = ColorSwatches.BGDkDarkGray;
        matchText.Text = text;
        FitLine();
    }

    public void TextActions(MatchAction action)
    {
        var engine = _matchController!;
        var (home, away) = (Home, Away);
        var text = action.text ?? "";
        if (action.team > 0 && action.team == away.id) PaintLine(away.kit, mirrored: false);
        else if (action.team > 0 && action.team == home.id) PaintLine(home.kit, mirrored: true);
        else if (action.team <= 0 && text.Length > 0) matchTextBackground.Color = ColorSwatches.BGDkDarkGray;

        if (text.Contains(OffAgainText, StringComparison.Ordinal)) text = LocalizeHelper.Get(OffAgainTerm);
        if (text.Contains("[yellow]", StringComparison.Ordinal)) CardLine(ColorSwatches.MatchYellowCardBG);
        if (text.Contains("[red]", StringComparison.Ordinal)) CardLine(ColorSwatches.MatchRedCardBG);
        if (text.Contains("[goal]", StringComparison.Ordinal)) SetScores();

        if (text.Length == 0) SoundNoChance(engine);
        else matchText.Text = FanclubText(engine.Minutes.FormatMatchText(text), action.team == away.id ? away : home);

        ShowEffect(engine, action, action.team == home.id ? home : away);
        FitLine();
        engine.textShown = true;
    }

    private void ClearLine()
    {
        Tweens.Kill(matchTextBackground);
        matchTextBackground.Color = ColorSwatches.BGDarkZebraLightOverlay;
        _lineText = ColorSwatches.TextWhite;
        FitLine();
        matchText.Text = "";
    }

    private void PaintLine(ClubKit? kit, bool mirrored)
    {
        matchTextBackground.Transform.LocalEulerAngles = mirrored ? Mirrored : Unmirrored;
        matchTextBackground.Color = UtilityFunctions.HexToColor(kit?.two_colors_1);
        _lineText = UtilityFunctions.HexToColor(kit?.two_colors_2);
    }

    private void CardLine(Color background)
    {
        _lineText = ColorSwatches.TextBlack;
        matchTextBackground.Color = background;
    }

    /// <summary>The first threshold not yet sounded, once the minute has reached it (15 needs only minute 15 past).</summary>
    private void SoundNoChance(MatchController engine)
    {
        if (engine.currentMinute <= 14) return;
        for (var i = 0; i < NoChanceMinutes.Length; i++)
        {
            if (NoChanceFlag(i)) continue;
            if (i > 0 && engine.currentMinute < NoChanceMinutes[i]) return;
            SetNoChanceFlag(i);
            if (!engine.useMatchSequence && SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchNoChanceAtmosphere.Play();
            return;
        }
    }

    private bool NoChanceFlag(int index) => index switch
    {
        0 => min15NoChance,
        1 => min30NoChance,
        2 => min60NoChance,
        3 => min75NoChance,
        _ => min110NoChance,
    };

    private void SetNoChanceFlag(int index)
    {
        switch (index)
        {
            case 0: min15NoChance = true; break;
            case 1: min30NoChance = true; break;
            case 2: min60NoChance = true; break;
            case 3: min75NoChance = true; break;
            default: min110NoChance = true; break;
        }
    }

    private static string FanclubText(string text, Club acting)
    {
        if (!text.Contains("[fanclub]", StringComparison.Ordinal)) return text;
        var fans = LocalizeHelper.Get(FanclubTerm).Replace("[franchise_name_medium]", MediumName(acting), StringComparison.Ordinal);
        return text.Replace("[fanclub]", fans, StringComparison.Ordinal);
    }

    private void ShowEffect(MatchController engine, MatchAction action, Club acting)
    {
        var clipMode = engine.useMatchSequence;
        var sounds = SoundManager.IsInstantiated ? SoundManager.Instance.soundConfig : null;
        switch (action.effect)
        {
            case MatchEffect.NONE:
                return;
            case MatchEffect.BOOSTER:
                matchTextBackground.Color = ColorSwatches.Transparent;
                return;
            case MatchEffect.SHOTON:
                if (!clipMode) sounds?.matchSavedChance.Play();
                return;
            case MatchEffect.SHOTOFF:
                if (!clipMode) sounds?.matchMissedChance.Play();
                return;
            case MatchEffect.REFBLOW or MatchEffect.HALFTIME when clipMode:
                return;
        }
        engine.PopUp.Show(action.effect, action.p1, action.p2);
        if (action.effect != MatchEffect.GOAL) return;
        var from = UtilityFunctions.HexToColor(acting.kit?.two_colors_1);
        var backdrop = UiTheme.Current.Palette.Surface;
        // One text colour for the whole pulse, and a far end it reads on, so the line never flickers.
        _lineText = TextContrast.Readable(from, _lineText, backdrop);
        var to = TextContrast.Toward(UtilityFunctions.HexToColor(acting.kit?.two_colors_2), from, _lineText, backdrop);
        matchTextBackground.Color = from;
        FitLine();
        matchTextBackground.TweenColor(to, GoalPulseSeconds).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>The server paused for a club's changes: the line in that club's colours and a manager's line about it.</summary>
    private void OnPauseMatch(long clubId)
    {
        var (home, away) = (Home, Away);
        if (clubId > 0 && clubId == away.id)
        {
            matchTextBackground.Transform.LocalEulerAngles = Unmirrored;
            var background = UtilityFunctions.HexToColor(away.kit?.shirt_color_1);
            matchTextBackground.Color = background;
            _lineText = UtilityFunctions.GetTextColorFromBG(background);
        }
        else if (clubId > 0)
        {
            PaintLine(home.kit, mirrored: true);
        }
        var text = LocalizeHelper.Get(ManagerChangesTerm + Random.Shared.Next(1, 10), "");
        if (text.Contains("[managera]", StringComparison.Ordinal))
            text = text.Replace("[managera]", RichText.Escape((clubId == away.id ? away : home).managerName), StringComparison.Ordinal);
        matchText.Text = text;
        FitLine();
        _matchController!.PopUp.Show(MatchEffect.TACTICSCHANGE, null, null);
    }
}
