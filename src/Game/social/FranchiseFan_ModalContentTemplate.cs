using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Color = Engine.Graphics.Color;

/// <summary>
/// The franchise chooser's look: the countries on the left under their caption, the franchises on the right under
/// the flag frame and the popular caption, the close button along the foot and the corner close; the confirm panel
/// with the franchise's name, shirt, a refusal's reason and Cancel with the free and the priced Confirm lies hidden
/// over them.
/// </summary>
public static class FranchiseFan_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(FranchiseFan_ModalContent);
    public const string CloseTerm = "Misc/Buttons/Close";

    private const float CardHeight = 1560f;
    private const float ColumnsTop = 170f;
    private const float ColumnsBottom = 230f;
    private const float CountryWidth = 340f;
    private const float Margin = 30f;
    private const float Gap = 20f;
    private const float CaptionHeight = 100f;
    private const float ShirtSize = 480f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var content = root.AddComponent<FranchiseFan_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.header_SelectF = l);
            card.Child("Countries", column =>
            {
                column.Fill(Margin, ColumnsTop, DialogNode.CardWidth - Margin - CountryWidth, ColumnsBottom).Group()
                    .With<CanvasGroup>(g => content.countrySelect = g)
                    .Rounded(palette.SurfaceRaised)
                    .Text("Caption", "", TextRole.Heading, t => t.Band(10, CaptionHeight - 20, 15).Label(l =>
                    {
                        LabelAlignment.CentreFitted(l);
                        l.Color = palette.TextPrimary;
                        content.header_SelectC = l;
                    }))
                    .Child("List", list => CountryList(list, content));
            });
            card.Child("Clubs", column =>
            {
                column.Fill(Margin + CountryWidth + Gap, ColumnsTop, Margin, ColumnsBottom).Group()
                    .With<CanvasGroup>(g => content.clubSelect = g)
                    .Rounded(palette.SurfaceRaised)
                    .Child("Flag", frame => FlagFrame(frame, content))
                    .Child("List", list => ClubList(list, content));
            });
            DialogNode.ButtonRow(card, row =>
                DialogNode.Button(row, "Select", LocalizeHelper.Get(CloseTerm), MainButton.ButtonColors.Grey, b => content.select = b));
            DialogNode.CloseCorner(card, b => content.close = b);
            ConfirmPanel(card, content);
        });
    }

    private static void CountryList(UiNode node, FranchiseFan_ModalContent content)
    {
        node.Fill(10, CaptionHeight, 10, 10).Image(null, Color.Clear).ClipChildren();
        var list = node.Object.AddComponent<ListView>();
        list.Spacing = 8;
        var controller = node.Object.AddComponent<ClubCreateScrollerController>();
        controller.franchiseModal = content;
        controller.countryCellViewPrefab = CountryCellViewTemplate.Cell;
        controller.myCountryScroller = list;
        content.teamSelecetScrollerController = controller;
    }

    private static void FlagFrame(UiNode frame, FranchiseFan_ModalContent content)
    {
        var palette = UiTheme.Current.Palette;
        var controller = content.teamSelecetScrollerController;
        controller.ClubScrollerFiller = frame.Object.Parent!.AddComponent<ClubScrollerFiller>();
        frame.Band(10, CaptionHeight - 20, 15);
        frame.Child("Glow", glow => glow.Anchor(Anchor.Left).Size(120, 80).At(0, 0).Group(0f)
            .Image(UiTheme.Current.Circle, palette.Accent.WithAlpha(0.35f)).With<Image>(i => i.RaycastTarget = false)
            .Child("Picture", flag => flag.Anchor(Anchor.Center).Size(96, 64).Image(null).With<Image>(i =>
            {
                i.RaycastTarget = false;
                i.Enabled = false;
                i.PreserveAspect = true;
                controller.ClubScrollerFiller.theFlag = i;
            })));
        frame.Text("Popular", "", TextRole.Heading, t => t.Fill(135, 0, 0, 0).Label(l =>
        {
            l.VerticalAlignment = VerticalAlignment.Middle;
            l.Color = palette.TextPrimary;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = l.FontSize;
            content.header_MostPop = l;
        }));
        controller.popText = frame.Object.Find("Popular")!;
        controller.flagResize = frame.Object.Find("Glow")!;
        controller.ClubScrollerFiller.theGlow = controller.flagResize;
    }

    private static void ClubList(UiNode node, FranchiseFan_ModalContent content)
    {
        node.Fill(10, CaptionHeight, 10, 10).Image(null, Color.Clear).ClipChildren().Group();
        var list = node.Object.AddComponent<ListView>();
        list.Spacing = 8;
        var filler = content.teamSelecetScrollerController.ClubScrollerFiller;
        filler.myClubScroller = list;
        filler.clubCellViewPrefab = ClubCellViewTemplate.Cell;
        filler.teamSelectScrollerController = content.teamSelecetScrollerController;
        filler.clubListGroup = node.Get<CanvasGroup>();
        var magic = node.Object.AddComponent<MagicScroll>();
        magic.scroller = list;
        // The list has no header to follow its scrolling; the scroll lock is what it needs.
        magic.magicScrollContent = new SceneObject("Header", node.Object).Transform;
        content.magicScrollTeams = magic;
    }

    private static void ConfirmPanel(UiNode card, FranchiseFan_ModalContent content)
    {
        var palette = UiTheme.Current.Palette;
        card.Child("Confirm", panel =>
        {
            panel.Fill().Active(false).Group(0f).With<CanvasGroup>(g => content.confirm = g).Rounded(palette.Surface);
            DialogNode.Heading(panel, "", l =>
            {
                l.Color = palette.Accent;
                content.clubName = l;
            });
            panel.Child("ShirtHolder", holder =>
            {
                content.teamShirtPictureHolder = holder.Object;
                holder.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(0, -220).Active(false)
                    .Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Fill(), PlayerModel.ViewModes.SHIRT, withBackground: false,
                        slot => content.psRequester = slot));
            });
            DialogNode.Message(panel, "Refusal", "", 760f, 140f, l =>
            {
                l.Color = palette.Danger;
                content.refusal = l;
            });
            DialogNode.ButtonRow(panel, row =>
            {
                DialogNode.Button(row, "Cancel", "", MainButton.ButtonColors.Grey, b => content.btnCancel = b);
                DialogNode.Button(row, "ConfirmFree", "", MainButton.ButtonColors.Green, b =>
                {
                    content.btnConfirm = b;
                    b.Owner.SetActive(false);
                });
                row.Child("ConfirmPro", node => MainButtonNode.BuildPrice(node.Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight), "",
                    MainButton.ButtonColors.Green, showAsCash: false, b =>
                    {
                        content.btnConfirmPro = b;
                        b.Owner.SetActive(false);
                    }));
            });
        });
    }
}
