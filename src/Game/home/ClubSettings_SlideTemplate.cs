/*
 * Builds the node tree of the manager and club slide and hands each finished component to the
 * matching field of ClubSettings_Slide. Build adds the slide component first, then lays out two
 * cards and two kit columns through the helpers Line, Centred, Edits and Kit, which return their
 * components through wire callbacks. Positions are fixed offsets from the top centre or a card's
 * edge, with negative Y going down. Most texts are left empty, since the slide fills them when it
 * is enabled, shown or answered by the server.
 */
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The manager and club slide's look: the manager's card (picture, flag, name, club id and their three edits),
/// the club's card (name with flag, medium name, two edits) and the two kits on their footballers.
/// </summary>
public static class ClubSettings_SlideTemplate
{
    private const float Top = TopAppBarTemplate.Height + 30f;
    private const float CardWidth = 1000f;
    private const float ManagerHeight = 500f;
    private const float ClubHeight = 330f;
    /// <summary>
    /// The 60 is two gaps of 30, one between the cards and one above the kits. The club's card runs
    /// from Top + 530 to Top + 860, so the kits start at Top + 890.
    /// </summary>
    private const float KitsTop = Top + ManagerHeight + ClubHeight + 60f;
    private const float KitWidth = 440f;
    private const float KitHeight = 470f;
    private const float EditWidth = 300f;
    private const float EditHeight = 110f;

    public static ClubSettings_Slide Build(UiNode node)
    {
        // Has to come first, because the callbacks below store what they build in this component's
        // fields.
        var slide = node.Object.AddComponent<ClubSettings_Slide>();
        var theme = UiTheme.Current;
        node.Child("Content", content =>
        {
            // The group starts at alpha 0, so the empty labels stay unseen until OnShow fades the
            // content in.
            slide.fadeParent = content.Fill().Group(0f).Get<CanvasGroup>();
            content.Child("Manager", card =>
            {
                card.Anchor(Anchor.Top).Size(CardWidth, ManagerHeight).At(0, -Top).Rounded(theme.Palette.Surface);
                card.Child("Picture", picture => picture.Anchor(Anchor.TopLeft).Size(220, 220).At(40, -40)
                    .Image(UiTheme.Current.Circle, theme.Palette.SurfaceRaised).With<Image>(i =>
                    {
                        // The picture only shows something, so it is kept from catching taps.
                        i.RaycastTarget = false;
                        slide.profilePicture = i;
                    }));
                // Centred under the picture: 40 + (220 - 96) / 2 = 102. The picture ends at 260,
                // which leaves a gap of 30 above the flag.
                card.Child("Flag", flag => flag.Anchor(Anchor.TopLeft).Size(96, 64).At(102, -290).Image(null).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    slide.imageFlag = i;
                }));
                Line(card, "NameHeader", TextRole.Caption, 40f, 60f, l => slide.labelManagerNameHeader = l, theme.Palette.TextSecondary);
                Line(card, "Name", TextRole.Title, 100f, 80f, l => slide.labelManagerNameActual = l);
                Line(card, "ClubId", TextRole.Body, 190f, 60f, l => slide.labelClubID = l);
                Edits(card, ("EditName", b => slide.buttonEditName = b), ("EditNationality", b => slide.buttonEditNationality = b),
                    ("Upload", b => slide.buttonUpload = b));
            });
            content.Child("Club", card =>
            {
                card.Anchor(Anchor.Top).Size(CardWidth, ClubHeight).At(0, -(Top + ManagerHeight + 30f)).Rounded(theme.Palette.Surface);
                Centred(card, "ClubName", TextRole.Title, 30f, 80f, l => slide.clubNameEntry = l);
                Centred(card, "ClubCity", TextRole.Body, 110f, 60f, l => slide.clubCityEntry = l);
                Edits(card, ("EditClubName", b => slide.clubNameEdit = b), ("EditClubCountry", b => slide.clubCountryEdit = b));
            });
            Kit(content, "HomeKit", -1, b => slide.gameObjPrimaryKit = b, r => slide.primaryKitModel = r, l => slide.labelHomeKit = l, b => slide.editHomeKit = b);
            Kit(content, "AwayKit", 1, b => slide.gameObjSecondaryKit = b, r => slide.secondaryKitModel = r, l => slide.labelAwayKit = l, b => slide.editAwayKit = b);
        });
        return slide;
    }

    /// <summary>
    /// A left-aligned row beside the picture: it starts at 300, is 660 wide and so ends 40 short of
    /// the card's edge. Long text does not wrap but shrinks from the role's size down to the
    /// theme's minimum. Without a colour, the role's own stays.
    /// </summary>
    private static void Line(UiNode card, string name, TextRole role, float top, float height, Action<Label> wire, Engine.Graphics.Color? colour = null) =>
        card.Text(name, "", role, t => t.Anchor(Anchor.TopLeft).Size(CardWidth - 340f, height).At(300, -top).Label(l =>
        {
            l.Wrap = false;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = UiTheme.Current.Text(role).Size;
            if (colour is { } c) l.Color = c;
            wire(l);
        }));

    /// <summary>
    /// Shrinks long text as Line does, but centres it in a band across the card.
    /// </summary>
    private static void Centred(UiNode card, string name, TextRole role, float top, float height, Action<Label> wire) =>
        card.Text(name, "", role, t => t.Band(top, height, 40f).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Wrap = false;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = UiTheme.Current.Text(role).Size;
            wire(l);
        }));

    /// <summary>The card's edit buttons in a centred row along its foot.</summary>
    private static void Edits(UiNode card, params (string Name, Action<MainButton> Wire)[] buttons)
    {
        // Centres the row for any number of buttons at steps of 320: three stand at -320, 0 and
        // 320, two at -160 and 160. Three reach 470 to either side, within the card's half width
        // of 500; a fourth would not fit.
        var x = -(buttons.Length - 1) * (EditWidth + 20f) / 2f;
        foreach (var (name, wire) in buttons)
        {
            // The lambda captures a variable, and x moves on below; the copy gives each button a
            // position of its own.
            var at = x;
            card.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(EditWidth, EditHeight).At(at, 30f), "",
                MainButton.ButtonColors.Blue, wire));
            x += EditWidth + 20f;
        }
    }

    /// <summary>A kit's tap area with its footballer, caption and edit button, left (-1) or right (1).</summary>
    private static void Kit(UiNode content, string name, int side, Action<Button> area, Action<PhotoShootRequester> model, Action<Label> caption,
        Action<MainButton> edit) =>
        content.Child(name, kit =>
        {
            // The column's centre lies 250 to the left or right, which leaves 60 between the two.
            // Its height of 650 holds the caption, the model from 60 to 470 and the edit button
            // from 520 to 630.
            kit.Anchor(Anchor.Top).Size(KitWidth, KitHeight + 180f).At(side * (KitWidth / 2f + 30f), -KitsTop);
            kit.Text("Caption", "", TextRole.Heading, t => t.Anchor(Anchor.StretchTop).Height(60).At(0, -30).Label(l =>
            {
                LabelAlignment.Centre(l);
                caption(l);
            }));
            kit.Child("Model", m =>
            {
                // The image has no sprite and a clear colour; it is there to give the button a
                // surface that can be tapped.
                m.Anchor(Anchor.Top).Size(KitWidth, KitHeight - 60f).At(0, -60f).Image(null, Engine.Graphics.Color.Clear)
                    .With<Button>(area);
                m.Child("Footballer", f => PhotoShootRequesterNode.Build(f.Fill(), PlayerModel.ViewModes.FULL, false, model));
            });
            // The label is set here because ClubSettings_Slide gives this button only its click.
            kit.Child("Edit", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(EditWidth, EditHeight).At(0, 20f),
                LocalizeHelper.Get("Misc/Buttons/Edit"), MainButton.ButtonColors.Green, edit));
        });
}
