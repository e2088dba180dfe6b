using Engine.Scene;

/// <summary>Names the kind of a game settings row, so the layout pass knows what to fill in it.</summary>
public sealed partial class GameSettingsType : Component
{
    public TypeOfSettings rowSettingsType;
}
