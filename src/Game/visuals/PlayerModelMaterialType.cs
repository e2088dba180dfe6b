/// <summary>The base a kit material is copied from.</summary>
public enum PlayerModelMaterialType
{
    GKMAT = 0,
    BOOTS = 1,
    PLAYERMAT = 2,
}
