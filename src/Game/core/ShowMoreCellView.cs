/// <summary>The show-more row's cell: one wide button running the list's action.</summary>
public sealed class ShowMoreCellView : ScrollerCellView<ShowMoreScrollerData>
{
    public MainButton buttonShowMore = null!;

    public override void SetData(ShowMoreScrollerData data, Action OnCellPressed)
    {
        buttonShowMore.SetLabel(data.showMoreString);
        buttonShowMore.ButtonClick = OnCellPressed is null ? null : () => OnCellPressed();
    }
}
