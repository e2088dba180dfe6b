public sealed partial class CrossPromoTemplate
{
    /// <summary>The maker's games a row can promote; the value picks the row's background.</summary>
    public enum Game
    {
        PINDARA = 0,
        KELVO = 1,
        TRN = 2,
        VSK = 3,
        BM = 4,
    }
}
