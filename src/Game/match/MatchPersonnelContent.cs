using Engine.Scene;
using Engine.UI;

/// <summary>A staff member's notification after a match: his line, name and position, and the carousel between several.</summary>
public sealed class MatchPersonnelContent : Component
{
    public Label text_NotificationText = null!;
    public Label text_PersonnelName = null!;
    public Label text_PersonnelPosition = null!;
    public Carousel carousel_Personnel = null!;
}
