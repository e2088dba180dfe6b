public sealed partial class PostMatch_ModalContent
{
    /// <summary>The outcome of the user's side.</summary>
#pragma warning disable CS8981 // the system's own lower-case name
    public enum result
#pragma warning restore CS8981
    {
        win = 0,
        loose = 1,
        draw = 2,
    }
}
