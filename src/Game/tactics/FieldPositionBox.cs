using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// One position of a pitch or its bench: the circle under it, the player widget it holds and the position it
/// stands for. Its circle has three looks: normal, coloured for a picked player, selected.
/// </summary>
public sealed class FieldPositionBox : Component
{
    public static readonly Vector2 BenchCircle = new(-2, 0);
    public static readonly Vector2 PitchCircle = new(-2, -75);
    public static readonly Vector2 BenchCircleSelected = new(-2, 15);
    public static readonly Vector2 PitchCircleSelected = new(-1, -45);

    public Sprite? normalHighLight;

    public Sprite? selectedHighLight;

    public Image positionHighlight = null!;

    /// <summary>The box holds a player widget.</summary>
    public bool boxSet;

    public bool bench;

    public TacticsPlayerBox? playerbox;

    public MatchPlayer.FieldPositions boxPos = MatchPlayer.FieldPositions.NONE;

    public ColorConfig colorConfig = new();

    /// <summary>The box's tap target; a box without one takes no taps.</summary>
    public Button? button;

    /// <summary>The player the box shows, when it shows one.</summary>
    public MatchPlayer? ShownPlayer => boxSet ? playerbox?.player : null;

    /// <summary>Stores the position; a bench position also makes it a bench box (nothing makes it a pitch box again).</summary>
    public void SetBoxPosition(MatchPlayer.FieldPositions fieldPos)
    {
        boxPos = fieldPos;
        if (fieldPos is >= MatchPlayer.FieldPositions.SUB1 and <= MatchPlayer.FieldPositions.SUB5) bench = true;
    }

    public MatchPlayer.FieldPositions GetBoxPosition() => boxPos;

    public void NormalCircle() => ColoredCircle(colorConfig.orangePositionColor);

    public void ColoredCircle(Color color)
    {
        Place(bench ? BenchCircle : PitchCircle);
        positionHighlight.Sprite = normalHighLight;
        positionHighlight.Color = color;
        if (ShownPlayer is not null) playerbox!.playerPicture.SetBackgroundColor(colorConfig.photoShootBackgroundGreen);
    }

    public void SelectedCircle()
    {
        if (ShownPlayer is not null)
        {
            Place(bench ? BenchCircleSelected : PitchCircleSelected);
            playerbox!.playerPicture.SetBackgroundColor(colorConfig.selectedPlayerColor);
        }
        positionHighlight.Sprite = selectedHighLight;
        positionHighlight.Color = Color.White;
    }

    private void Place(Vector2 at) => positionHighlight.Transform.LocalPosition = new Vector3(at, 0);
}
