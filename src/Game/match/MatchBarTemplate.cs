using Engine.UI;
using Engine.UI.Building;

/// <summary>The score bar's look.</summary>
public static class MatchBarTemplate
{
    public static void Build(UiNode bar, MatchBar matchBar) => bar.Image(null, UiTheme.Current.Palette.Surface);
}
