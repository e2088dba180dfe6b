namespace LocalServer.World;

/// <summary>A code handed out for another game: used there or not, and whether a used one is still shown.</summary>
public sealed class PromoCodeRecord
{
    public string Code { get; set; } = "";

    public bool Claimed { get; set; }

    public bool Show { get; set; } = true;
}
