public partial class OffersManager
{
    /// <summary>Who serves the rewarded videos and the offerwall.</summary>
    public enum Providers
    {
        DeltaDNA = 0,
        IronSource = 1,
    }
}
