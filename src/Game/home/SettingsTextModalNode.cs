using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look the privacy and terms texts share: a tall card whose text scrolls under the corner close.</summary>
public static class SettingsTextModalNode
{
    public static void Build(SceneObject root, Action<Label> text, Action<MainButton> close) =>
        DialogNode.Card(root, 1500f, card =>
        {
            card.Child("Text", node => node.Fill(50, 140, 50, 50).Image(null, Engine.Graphics.Color.Clear).ClipChildren()
                .Text("Body", "", TextRole.Body, t => t.Fill().Label(l =>
                {
                    l.Wrap = true;
                    text(l);
                })));
            DialogNode.CloseCorner(card, close);
        });
}
