using Engine.Scene;
using Engine.UI;
using Engine.UI.Layout;

/// <summary>One match cell of the tour: its width in the row, the score, the points with their mark, the opponent and, for the next match, the kick-off button.</summary>
public sealed class WorldTourMatchSlot
{
    public SceneObject cell = null!, highlight = null!;
    public LayoutElement layoutElement = null!;
    public MainButton kickOffButton = null!;
    public Label score = null!, points = null!, clubName = null!, managerName = null!;
    public Image status = null!;
    public PhotoShootRequester shirtRequester = null!;

    /// <summary>The match the kick-off opens; 0 until the server has made it.</summary>
    public long matchId;
}
