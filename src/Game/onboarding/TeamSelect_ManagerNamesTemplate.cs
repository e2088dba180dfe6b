using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The name tables laid out for their scene: a line per table with its code, its size and its first names.</summary>
public static class TeamSelect_ManagerNamesTemplate
{
    public const string Path = "TeamSelect/ManagerNames";

    private const float LineHeight = 58f;
    private const int Shown = 3;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var names = root.AddComponent<TeamSelect_ManagerNames>();
        var tables = new List<(string Code, string[] Names)>();
        for (var i = 0; i < names.countries.Length; i++) tables.Add((names.countries[i], Table(names, names.countries[i])));
        for (var i = 0; i < names.countriesTRN.Length; i++) tables.Add((names.countriesTRN[i] + " TRN", Table(names, names.countriesTRN[i] + "TRN")));
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(1000f, LineHeight * tables.Count);
        for (var i = 0; i < tables.Count; i++)
        {
            var (code, table) = tables[i];
            var line = SquadRowNode.Line(node, "Table" + i, TextRole.Small, 0, node.Rect.Size.Y / 2 - LineHeight * (i + 0.5f), 1000f, LineHeight);
            line.Text = code + "  " + table.Length + "  " + RichText.Escape(string.Join(", ", table.Take(Shown))) + " …";
        }
    }

    /// <summary>A table by its field's name, as the code lists name them.</summary>
    private static string[] Table(TeamSelect_ManagerNames names, string field) =>
        (string[])typeof(TeamSelect_ManagerNames).GetField(field)!.GetValue(names)!;
}
