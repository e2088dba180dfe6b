using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Building;
using Kelvo;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Match;

/// <summary>
/// The "match-effects" scene: the effect pop-up over a pitch-green backdrop, showing every effect in turn
/// through its preview entry with a home player of the match fixture, each for the preview's 3 s; the
/// substitution brings a team-mate on for him. "match-effects-substitution" shows the substitution alone, again
/// and again, so a screenshot finds its two cards.
/// </summary>
public static class MatchEffectsScene
{
    public const string SceneName = "match-effects";
    public const string SubstitutionSceneName = "match-effects-substitution";

    public const float SecondsPerEffect = 3f;

    /// <summary>The previews in the order shown.</summary>
    public static readonly (string Name, Action<MatchEffectsPresenter> Show)[] Previews =
    [
        ("goal", p => p.ShowGoalEffectTestTest()),
        ("substitution", ShowSubstitution),
        ("yellow", p => p.ShowYellowCardEffectTest()),
        ("yellow-red", p => p.ShowYellowRedCardEffectTest()),
        ("red", p => p.ShowRedCardEffectTest()),
        ("penalty-given", p => p.ShowPenaltyGivenEffectTest()),
        ("penalty-miss", p => p.ShowPenaltyMissEffectTest()),
        ("injury", p => p.ShowInjuryEffectTest()),
        ("whistle", p => p.ShowWhistleEffectTest()),
        ("tactics", p => p.ShowChangeTacticsEffectTest()),
    ];

    [SceneBuilder(SceneName)]
    public static void Build() => ShowFrom(Presenter(), Previews, 0);

    [SceneBuilder(SubstitutionSceneName)]
    public static void BuildSubstitution() => ShowFrom(Presenter(), [.. Previews.Where(p => p.Name == "substitution")], 0);

    /// <summary>The pop-up with the preview player, over the backdrop.</summary>
    public static MatchEffectsPresenter Presenter()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var palette = UiTheme.Current.Palette;
        var screen = UiNode.Canvas("Screen");
        screen.Child("Backdrop", backdrop => backdrop.Fill().Image(Engine.Graphics.GeneratedSprites.Gradient(palette["BGDarkGreenFullAlpha"], palette.Background)));
        var presenter = Templates.Instantiate(MatchEffectsPresenterTemplate.Path, screen.Object)!.GetComponent<MatchEffectsPresenter>()!;
        presenter.dummy = FixturePlayer();
        return presenter;
    }

    /// <summary>An outfield player of the squad fixture, with his looks, rarity and skills: the first, or the one after <paramref name="skip"/> others.</summary>
    public static MatchPlayer FixturePlayer(int skip = 0)
    {
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "players.json")));
        var outfield = reply["data"]!["players"]!.Where(p => p["is_gk"]?.Value<bool>() != true).Skip(skip).First();
        return MatchPlayer.PlayerFromToken(outfield);
    }

    /// <summary>The substitution as a match shows it: the preview player goes off, a team-mate comes on.</summary>
    private static void ShowSubstitution(MatchEffectsPresenter presenter)
    {
        presenter.ClearDummies();
        presenter.ShowMatchEffect(MatchEffect.SUBSTITUTION, SecondsPerEffect, presenter.dummy, FixturePlayer(skip: 1), false, false);
    }

    private static void ShowFrom(MatchEffectsPresenter presenter, (string Name, Action<MatchEffectsPresenter> Show)[] previews, int index)
    {
        if (presenter.IsDestroyed) return;
        previews[index % previews.Length].Show(presenter);
        Tweens.DelayedCall(SecondsPerEffect, () => ShowFrom(presenter, previews, index + 1));
    }
}
