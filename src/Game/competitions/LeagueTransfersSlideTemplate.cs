using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The transfers slide's look, on both league pages: the column line, the list below it and the no-transfers text.</summary>
public static class LeagueTransfersSlideTemplate
{
    private const float ColumnsHeight = 56f;

    public static void Build<TSlide>(UiNode slides, Action<TSlide> wire) where TSlide : LeagueTransfers_Slide, new()
    {
        slides.Child("Transfers", node => node.Fill().Group().With<TSlide>(slide =>
        {
            var list = LeagueSlideNodes.List(node, ColumnsHeight + 10);
            var controller = list.Owner.AddComponent<LeagueTransferScrollerController>();
            (controller.leagueTransfersSlide, controller.leagueTransferCellView, controller.myReportScroller) = (slide, LeagueTransferCellViewTemplate.Cell, list);
            slide.leagueTransferScrollerController = controller;
            LeagueSlideNodes.Header(node, ColumnsHeight, line =>
            {
                var theme = UiTheme.Current;
                line.Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
                var name = Column(line, "Name", "Players/Headers/Name", SquadRowNode.NameX, LeagueTransferCellViewTemplate.NameWidth);
                var quality = Column(line, "Quality", "Players/Headers/Quality", LeagueTransferCellViewTemplate.CirclesX, LeagueTransferCellViewTemplate.ClubX - LeagueTransferCellViewTemplate.CirclesX - 20);
                var buyer = Column(line, "Buyer", "Clubs/Buyer Club", LeagueTransferCellViewTemplate.ClubX,
                    LeagueTransferCellViewTemplate.PriceX - LeagueTransferCellViewTemplate.ClubX - 20);
                var price = Column(line, "Price", "Players/Transfer/Bought for", LeagueTransferCellViewTemplate.PriceX, LeagueTransferCellViewTemplate.PriceWidth - 20);
                if (slide is SuperLeagueTransfers_Slide super) (super.text_Label1, super.text_Label2, super.text_Label3, super.text_Label4) = (name, buyer, quality, price);
            });
            node.Text("NoTransfers", "", TextRole.Body, t => t.Anchor(Anchor.Center).Size(900, 200).Active(false).Label(l =>
            {
                LabelAlignment.Centre(l);
                controller.noTransfersLabel = l;
            }));
            wire(slide);
        }));
    }

    private static Label Column(UiNode line, string name, string term, float x, float width)
    {
        var label = LeagueTableLayout.Cell(line, name, x + 20, width, TextRole.Small, HorizontalAlignment.Left);
        label.Text = LocalizeHelper.Get(term);
        return label;
    }
}
