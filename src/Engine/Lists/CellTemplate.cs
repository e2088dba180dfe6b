using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace Engine.Lists;

/// <summary>
/// How to build one kind of cell: an identifier (cells of one identifier share a pool) and a builder that lays out
/// the cell under a fresh UI object and returns its cell view.
/// </summary>
public sealed class CellTemplate(string identifier, Func<UiNode, CellView> build)
{
    public string Identifier { get; } = identifier;

    /// <summary>Builds a cell under a parent, inactive so the list can fill and place it before it wakes.</summary>
    internal CellView Create(SceneObject parent)
    {
        var obj = new SceneObject(Identifier, parent, new RectTransform());
        obj.SetActive(false);
        var cell = build(UiNode.Of(obj));
        if (cell.Owner != obj) throw new InvalidOperationException($"Cell template \"{Identifier}\" must return a cell view on the cell's own object.");
        cell.CellIdentifier = Identifier;
        return cell;
    }
}
