/*
 * Builds the rating dialog's node tree and wires its labels, buttons, slider and views into the
 * RateApp_ModalContent added to the root. The three views fill the same area, and nothing here
 * hides any of them: the component's OnEnable shows the rate view, switches the other two off and
 * fills in the texts. OnEnable also reads nearly every wired field, so the wiring must be complete
 * before it runs. The star picture is computed pixel by pixel from a signed distance.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The look of the rating dialog: a card with the secretary at the top and three views below her, one shown at a
/// time: five stars over an invisible slider with a description and submit, the feedback box with skip and
/// submit, and the thanks with okay. Stars are painted gold from the theme's accent.
/// </summary>
public static class RateApp_ModalContentTemplate
{
    public const float CardHeight = 1100f;

    private const float StaffSize = 200f;
    private const float Margin = 50f;
    private const float ViewsTop = 290f;
    private const float StarSize = 140f;
    private const float StarGap = 22f;
    private const float StarRowTop = 170f;
    /// <summary>
    /// Caps what can be typed, and so the length of the comment that ConfirmFeedback posts.
    /// </summary>
    private const int CommentLimit = 500;
    private const int StarPixels = 256;

    [Template(ModalConfig.TemplateFolder + "RateApp_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<RateApp_ModalContent>();
        // OnEnable takes the secretary's picture from this config; while it is null the picture
        // stays without a sprite.
        content.iconsConfig = DataAssets.Load<IconsConfig>();
        DialogNode.Card(root, CardHeight, card => card
            .Child("Staff", staff => staff.Anchor(Anchor.TopLeft).Size(StaffSize, StaffSize).At(Margin, -Margin).MaskBy(theme.Circle)
                .Child("Picture", picture => picture.Fill().Image(null).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    content.imageStaff = i;
                })))
            .Text("StaffTitle", "", TextRole.Heading, t => t.Anchor(Anchor.TopLeft).Size(DialogNode.CardWidth - StaffSize - Margin * 3, StaffSize)
                .At(StaffSize + Margin * 2, -Margin)
                .Label(l =>
                {
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Color = theme.Palette.TextSecondary;
                    content.labelStaffTitle = l;
                }))
            .Child("Views", views => views.Fill(0, ViewsTop, 0, 0)
                .Child("Rate", view => RateView(view, content))
                .Child("Submit", view => SubmitView(view, content))
                .Child("Thanks", view => ThanksView(view, content))));
    }

    private static void RateView(UiNode view, RateApp_ModalContent content)
    {
        content.rateView = view.Fill().Object;
        Heading(view, 0f, 150f, l => content.labelRateHeader = l);
        var theme = UiTheme.Current;
        // Five stars of 140 and four gaps of 22 make 788.
        var rowWidth = StarSize * 5 + StarGap * 4;
        // The row is the slider, under its stars: a tap between two of them still picks the nearer one.
        view.Child("Stars", row =>
        {
            // Assigned while the row's children are built, which is why the slider that needs it
            // is added to the row only afterwards.
            RectTransform handle = null!;
            // The slide area is inset by half a star on both sides, so it runs from 70 to 718 of
            // the 788. Its 648 divide into four steps of 162, the same as star size plus gap, so
            // each slider value falls on the centre of its star. The handle has no size and shows
            // nothing.
            row.Anchor(Anchor.Top).Size(rowWidth, StarSize).At(0, -StarRowTop).Image(null, Color.Clear)
                .Child("Handle Slide Area", area => area.Fill(StarSize / 2f, 0, StarSize / 2f, 0)
                    .Child("Handle", h => handle = h.Anchor(Anchor.Center).Size(0, 0).Rect));
            row.With<Slider>(slider =>
            {
                slider.HandleRect = handle;
                // With whole numbers the slider yields the star indexes up to 4, which
                // OnSliderValueChanged uses to pick the row of TermsByIndex.
                slider.MaxValue = RateApp_ModalContent.SLIDER_INDEX_MAX;
                slider.WholeNumbers = true;
                content.slider = slider;
            });
            // The order of creation matters: position i in imageStars and sliderButtons is taken
            // as star index i, for greying and for clicks. The count has to agree with
            // SLIDER_INDEX_MAX + 1 and with the entries of TermsByIndex.
            for (var i = 0; i < 5; i++)
            {
                var x = i * (StarSize + StarGap);
                row.Child("Star" + (i + 1), star => star.Anchor(Anchor.Left).Size(StarSize, StarSize).At(x, 0)
                    .Image(Star(), theme.Palette.Accent)
                    .With<Image>(content.imageStars.Add)
                    .With<Button>()
                    .With<ButtonClickBehaviour>(click =>
                    {
                        // The button is fetched from the same star, so it must have been added
                        // before this behaviour.
                        click.buttonComponent = star.Get<Button>();
                        content.sliderButtons.Add(click);
                    }));
            }
        });
        view.Text("Description", "", TextRole.Body, t => t.Band(StarRowTop + StarSize + 40f, 220f, Margin).Label(l =>
        {
            l.HorizontalAlignment = HorizontalAlignment.Center;
            l.VerticalAlignment = VerticalAlignment.Top;
            l.Wrap = true;
            content.labelRateDescription = l;
        }));
        // The label stays empty here because it depends on the chosen star; OnSliderValueChanged
        // sets it.
        DialogNode.ButtonRow(view, row => DialogNode.Button(row, "Submit", "", MainButton.ButtonColors.Green, b => content.buttonRateSubmit = b));
    }

    private static void SubmitView(UiNode view, RateApp_ModalContent content)
    {
        content.submitView = view.Fill().Object;
        Heading(view, 0f, 130f, l => content.labelSubmitHeader = l);
        view.InputField("Comment", "", field =>
        {
            field.Band(160f, 420f, Margin);
            field.With<InputField>(input =>
            {
                input.LineType = InputLineType.MultiLineNewline;
                input.CharacterLimit = CommentLimit;
                content.inputField = input;
                // The field's own placeholder serves as the hint: SetupSubmit writes its text and
                // clears it once the field is selected.
                content.labelInputFieldDefault = (Label)input.Placeholder!;
                input.TextComponent!.Wrap = true;
                // Hint and typed text get the same alignment and inset, so that both begin at the
                // same spot.
                foreach (var label in new[] { content.labelInputFieldDefault, input.TextComponent })
                {
                    label.VerticalAlignment = VerticalAlignment.Top;
                    label.RectTransform.SetOffsets(new Vector2(UiTheme.Current.SpacingMedium), new Vector2(-UiTheme.Current.SpacingMedium));
                }
            });
        });
        DialogNode.ButtonRow(view, row =>
        {
            DialogNode.Button(row, "Skip", "", MainButton.ButtonColors.Grey, b => content.buttonSubmitCancel = b);
            DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonSubmitConfirm = b);
        });
    }

    private static void ThanksView(UiNode view, RateApp_ModalContent content)
    {
        content.thanksView = view.Fill().Object;
        Heading(view, 120f, 260f, l => content.labelThanksHeader = l);
        DialogNode.ButtonRow(view, row => DialogNode.Button(row, "Okay", "", MainButton.ButtonColors.Green, b => content.buttonThanksOkay = b));
    }

    /// <summary>
    /// Adds the title band of a view, with its text left to the component; wire stores the label in
    /// the field belonging to that view.
    /// </summary>
    private static void Heading(UiNode view, float top, float height, Action<Label> wire) =>
        view.Text("Header", "", TextRole.Title, t => t.Band(top, height, Margin).Label(l =>
        {
            LabelAlignment.CentreFitted(l);
            wire(l);
        }));

    /// <summary>A white five-pointed star with a slightly darker rim, tinted by the image.</summary>
    private static Sprite Star() => GeneratedSprites.Painted("rate-star", StarPixels, StarPixels, (x, y) =>
    {
        var centre = StarPixels / 2f;
        // Subtracting y from the centre makes up positive. The shift of about 10 pixels lowers the
        // star, because its top point reaches 123 from its middle but its feet only 99; the
        // margins become about 15 above and 18 below.
        var distance = StarDistance(new Vector2(x - centre, centre - y + StarPixels * 0.04f), StarPixels * 0.48f, 0.5f);
        // Distances are negative inside, so the darker shade covers the outermost 9 pixels or so
        // of the star.
        var shade = distance > -StarPixels * 0.035f ? 0.78f : 1f;
        return new Color(shade, shade, shade, GeneratedSprites.Coverage(distance));
    });

    /// <summary>Signed distance (negative inside) to a five-pointed star of outer radius r, pointing up; rf sets the inner radius.</summary>
    private static float StarDistance(Vector2 p, float r, float rf)
    {
        // Cosine and negative sine of 36 degrees. This vector and its mirror image are the normals
        // of the fold lines below.
        var k1 = new Vector2(0.809016994f, -0.587785252f);
        var k2 = new Vector2(-k1.X, k1.Y);
        // The star's symmetry lets one edge stand for all ten: the mirrorings fold any point into
        // the wedge beside the top point without changing its distance.
        p.X = MathF.Abs(p.X);
        p -= 2f * MathF.Max(Vector2.Dot(k1, p), 0f) * k1;
        p -= 2f * MathF.Max(Vector2.Dot(k2, p), 0f) * k2;
        p.X = MathF.Abs(p.X);
        // Moves the origin to the top point, where the edge begins.
        p.Y -= r;
        // Direction from the top point to the neighbouring inner corner, for a radius of 1.
        // Clamping h to 0..r keeps the nearest point on that edge.
        var ba = rf * new Vector2(-k1.Y, k1.X) - new Vector2(0f, 1f);
        var h = Math.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0f, r);
        // The cross product's sign tells the side of the edge. At the star's middle h is clamped
        // to r, the nearest point is the inner corner, and the result is -rf * r: about -61 for a
        // radius of 123.
        return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y);
    }
}
