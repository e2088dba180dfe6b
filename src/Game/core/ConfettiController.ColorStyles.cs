public sealed partial class ConfettiController
{
    /// <summary>The start colours of the three systems; any other value keeps the template's colours.</summary>
    public enum ColorStyles
    {
        style1 = 1,
        style2 = 2,
        style3 = 3,
        style4 = 4,
    }
}
