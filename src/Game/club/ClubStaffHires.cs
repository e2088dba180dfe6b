using Engine.Scene;
using Engine.UI;

/// <summary>One hire card: the offered member's portrait, title and boost line, and the button that hires him.</summary>
public sealed class ClubStaffHires : Component
{
    public Label title = null!;
    public Label boost = null!;
    public Image staffImage = null!;
    public MainButton hireButton = null!;
    public CanvasGroup canvas = null!;

    public int typeOfStaff;

    /// <summary>The offered type − 1: the candidate's entry in the slide's staff list.</summary>
    public int internalNumber;
}
