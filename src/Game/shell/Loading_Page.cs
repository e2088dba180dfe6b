/// <summary>The loading page: the page shown between two others while the next is not ready; its one slide does the showing.</summary>
public sealed class Loading_Page : BriskoPage
{
}
