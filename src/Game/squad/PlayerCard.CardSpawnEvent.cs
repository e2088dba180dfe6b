public partial class PlayerCard
{
    /// <summary>A handler of the 3D card's appearing or closing.</summary>
    public delegate void CardSpawnEvent();
}
