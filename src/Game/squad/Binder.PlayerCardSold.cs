public partial class Binder
{
    /// <summary>Told the id of a player just sold, so a view can drop him.</summary>
    public delegate void PlayerCardSold(long playerID);
}
