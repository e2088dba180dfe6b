public partial class TrainingPersonal_Slide
{
    /// <summary>The order of the personal-training list.</summary>
    public enum SortingOption
    {
        QUALITY = 1,
        POTENTIAL = 2,
        AGE = 3,
    }
}
