/*
 * Builds the node tree of the stadium page and hands the created objects to the slide, which
 * drives them afterwards. Build is the entry and fills the slide's fields through the callbacks
 * given to each node. Both facility panels get their shared contents from Parts, which returns a
 * StadiumFacilityPanel holding the references; the caller then adds what differs, such as the
 * close button. Much of the tree starts inactive or at zero alpha, so it stays unseen until it is
 * switched on. The banner overload that takes a callback does not depend on the slide, so another
 * page can use it.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The stadium page's facility parts: a label per facility over the 3D view (hidden until the levels show it),
/// the side panel that slides in from the right, the panel centred on the facility's picture with its close and
/// full-screen buttons, and the completion banner.
/// </summary>
public static class ClubStadium_FacilitiesTemplate
{
    /// <summary>
    /// Shared by the external panel and the internal panel's side part, because Parts lays out both
    /// with the same fixed sizes: two boost boxes of 440 with a gap of 20 need 900 of this width.
    /// </summary>
    private const float PanelWidth = 1000f;

    /// <summary>Where each facility's label stands over the stadium, in the facilities' order.</summary>
    private static readonly Vector2[] LabelPlaces =
    [
        new(-250, 420), new(250, 300), new(-300, 180), new(300, 60), new(-300, -60),
        new(280, -180), new(-260, 300), new(0, 40), new(260, 420), new(-40, -300),
    ];

    /// <summary>
    /// Read from the current theme at each use, so nodes take the theme in force when they are
    /// built and are not restyled from here later.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    public static void Build(UiNode node, ClubStadium_Slide slide)
    {
        // The upgrade's countdown ticks whether or not a panel shows it; the screen writes the shown labels, and the
        // countdown's own label, which it needs to reach its end, stays empty-sized.
        node.Child("UpgradeCountdown", clock => slide.mainCountdown = clock.Anchor(Anchor.Center).Size(0, 0)
            .With<Label>(l => l.Color = Theme.Palette.TextPrimary.WithAlpha(0f)).Object.AddComponent<Countdown>());
        Labels(node, slide);
        ExternalPanel(node, slide);
        InternalPanel(node, slide);
        CompletionBanner(node, slide);
    }

    private static void Labels(UiNode node, ClubStadium_Slide slide) => node.Child("Labels", holder =>
    {
        // Group must come first, since the next line fetches the CanvasGroup and would otherwise
        // store null.
        holder.Fill().Group(alpha: 0f);
        slide.canvasGroupUpgradeLabels = holder.Object.GetComponent<CanvasGroup>()!;
        // The number of places sets the number of labels, and each index is cast to UpgradeType
        // below. A new facility therefore needs a place at the same position as its enum value.
        // The four arrays run parallel under that index.
        var count = LabelPlaces.Length;
        slide.upgradeObjects = new Engine.Scene.SceneObject[count];
        slide.upgradeLabels = new Label[count];
        slide.upgradeLevelLabels = new Label[count];
        slide.upgradeLabelImages = new Image[count];
        for (var i = 0; i < count; i++)
        {
            // A for loop has one variable shared by all its lambdas; this copy gives each label's
            // callbacks their own fixed slot.
            var index = i;
            holder.Panel(ClubStadium_Slide.ConvertUpgradeTypeToString((ClubStadium_Slide.UpgradeType)i), label =>
            {
                label.Anchor(Anchor.Center).Size(240, 45).At(LabelPlaces[i].X, LabelPlaces[i].Y).With<Button>().Active(false);
                // The badge image and level label are stored both in this component and in the
                // slide's arrays, so a change made through either shows on the same object.
                var facility = label.Object.AddComponent<StadiumFacilityObject>();
                slide.upgradeObjects[index] = label.Object;
                label.Child("Badge", badge => badge.Anchor(Anchor.Left).Size(56, 56).At(-10, 0).Image(Theme.Circle).With<Image>(image =>
                    {
                        image.RaycastTarget = false;
                        slide.upgradeLabelImages[index] = facility.imageLevelIcon = image;
                    })
                    .Text("Level", "", TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = Theme.Palette.TextOnAccent;
                        slide.upgradeLevelLabels[index] = facility.labelLevel = l;
                    })));
                // Normal and Upgrading fill the same area, inset by 50 to leave room for the
                // badge. Only Normal starts active, and showing both would draw the name and the
                // time over each other.
                label.Child("Normal", normal =>
                {
                    facility.objNormal = normal.Fill(50, 0, 0, 0).Object;
                    normal.Text("Name", "", TextRole.Small, t => t.Fill().Label(l =>
                    {
                        l.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
                        slide.upgradeLabels[index] = l;
                    }));
                });
                label.Child("Upgrading", upgrading =>
                {
                    facility.objUpgrading = upgrading.Fill(50, 0, 0, 0).Active(false).Object;
                    upgrading.Text("Time", "", TextRole.Small, t => t.Fill().Label(l =>
                    {
                        l.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
                        l.Color = Theme.Palette.Accent;
                        facility.labelUpgrading = l;
                    }));
                });
            });
        }
    });

    /// <summary>The parts both panels have, under <paramref name="body"/>, top to bottom from <paramref name="top"/>.</summary>
    private static StadiumFacilityPanel Parts(UiNode root, UiNode body, float top, bool withGreyButton, float pictureSize)
    {
        // The component sits on root, while the visible parts go under body, which may be the same
        // node. Root must already have had Group called, or the CanvasGroup stored here is null.
        var panel = root.Object.AddComponent<StadiumFacilityPanel>();
        panel.canvasGroup = root.Object.GetComponent<CanvasGroup>()!;
        body.Text("Header", "", TextRole.Title, t => t.Band(top, 70, 40).Label(l => panel.labelHeader = l))
            .Text("CurrentLevel", "", TextRole.Heading, t => t.Band(top + 80, 50, 40).Label(l => panel.labelCurrentLevel = l))
            .Text("NextLevel", "", TextRole.Heading, t => t.Band(top + 135, 50, 40).Label(l =>
            {
                l.Color = Theme.Palette.Primary;
                panel.labelNextLevel = l;
            }))
            .Text("Description", "", TextRole.Body, t => t.Band(top + 200, 130, 40).Label(l =>
            {
                l.Wrap = true;
                l.Color = Theme.Palette.TextSecondary;
                panel.labelDescription = l;
            }));
        // A size of 0 creates no picture, and the caller must then set imagePicture itself, as
        // InternalPanel does. Heights count downwards from top, hence the minus sign in the
        // position.
        if (pictureSize > 0)
            body.Child("Picture", p => p.Anchor(Anchor.TopRight).Size(pictureSize, pictureSize).At(-40, -top).Image(null).With<Image>(i =>
            {
                i.RaycastTarget = false;
                panel.imagePicture = i;
            }));
        // Each row is 110 high, so the current row ends at top + 455, 15 before the next row,
        // which ends at top + 580, 10 before the info banner.
        var slots = new[] { ("Current", top + 345), ("Next", top + 470) };
        foreach (var (name, y) in slots)
        {
            var objects = new Engine.Scene.SceneObject[2];
            var labels = new Label[2];
            for (var k = 0; k < 2; k++)
            {
                var slot = k;
                // Slot 0 is centred at -230 and slot 1 at 230, which leaves 20 between the two
                // boxes.
                body.Panel(name + "Boost" + k, b => b.Anchor(Anchor.Top).Size(440, 110).At(-230 + slot * 460, -y).Text("Label", "", TextRole.Small, t => t.Fill(10).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Wrap = true;
                    labels[slot] = l;
                })).Active(false), Theme.Palette.SurfaceRaised);
                // The box is looked up by the name it was just given, for example NextBoost1, so
                // both expressions must change together.
                objects[slot] = body.Object.Find(name + "Boost" + k)!;
            }
            // The row name decides which pair of arrays the panel receives; anything but Current
            // goes to the next level's pair.
            if (name == "Current") (panel.currentBoostObjs, panel.currentBoostLabels) = (objects, labels);
            else (panel.nextBoostObjs, panel.nextBoostLabels) = (objects, labels);
        }
        body.Text("Requirements", "", TextRole.Small, t => t.Band(top + 670, 220, 40).Label(l =>
        {
            l.Wrap = true;
            panel.labelRequirements = l;
        }));
        body.Panel("InfoBanner", banner =>
        {
            banner.Band(top + 590, 70, 40).Active(false);
            panel.infoBanner = banner.Object;
            banner.Text("Label", "", TextRole.Small, t => t.Fill(8).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                panel.labelInfoBanner = l;
            }));
        }, Theme.Palette.Info);
        // This band, from top + 680 to top + 750, lies within the requirements text, which runs
        // from top + 670 to top + 890. It starts inactive, and the text should be empty or hidden
        // while it shows.
        body.Child("Countdown", holder =>
        {
            holder.Band(top + 680, 70, 40).Active(false);
            panel.countdownHolder = holder.Object;
            holder.Text("Timer", "", TextRole.Heading, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Theme.Palette.Accent;
                panel.labelTimer = l;
            }));
        });
        // With a top of 20 the buttons end at 20 + 900 + 120 = 1040, exactly the height of the
        // internal side part. Moving them down means enlarging that too.
        var buttonsTop = top + 900;
        // The upgrade buttons share one place and all start inactive, so no more than one should
        // be switched on at a time.
        body.Child("UpgradeCash", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Top).Size(560, 120).At(0, -buttonsTop), LocalizeHelper.Get(ClubStadium_Slide.UpgradeTerm),
            MainButton.ButtonColors.Green, true, button => panel.buttonCash = button).Active(false));
        body.Child("InstantUpgrade", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Top).Size(560, 120).At(0, -buttonsTop), "",
            MainButton.ButtonColors.Green, false, button => panel.buttonPro = button).Active(false));
        // Without the grey button buttonNormal is never assigned here, so code working with the
        // internal panel cannot count on it.
        if (withGreyButton)
            body.Child("UpgradeLocked", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(560, 120).At(0, -buttonsTop), LocalizeHelper.Get(ClubStadium_Slide.UpgradeTerm),
                MainButton.ButtonColors.Grey, button => panel.buttonNormal = button).Active(false));
        return panel;
    }

    private static void ExternalPanel(UiNode node, ClubStadium_Slide slide) => node.Panel("ExternalPanel", root =>
    {
        // The panel starts at its closed position, so it can slide in once activated. Group is
        // called before Parts, which reads the CanvasGroup.
        root.Anchor(Anchor.Center).Size(PanelWidth, 1120).At(ClubStadium_Slide.ExternalClosedX, -40).Group().Shadow().Active(false);
        slide.externalLayoutHolder = Parts(root, root, 30, true, 200);
        root.Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(90, 90).At(-20, 20), "X", MainButton.ButtonColors.Red,
            button => slide.buttonCloseExternalOverlay = button));
    });

    private static void InternalPanel(UiNode node, ClubStadium_Slide slide) => node.Child("InternalPanel", root =>
    {
        // The inset leaves the top app bar uncovered. Being inactive and at zero alpha, the panel
        // needs both changed before it appears.
        root.Fill(0, TopAppBarTemplate.Height, 0, 0).Group(alpha: 0f).Image(null, Theme.Palette.Background.WithAlpha(0.9f)).Active(false);
        // PictureRestPlace keeps its Y as a depth below the top, so it is negated here; code that
        // moves the picture back must do the same.
        root.Child("Picture", p => p.Anchor(Anchor.Top).Size(700, 420).At(ClubStadium_Slide.PictureRestPlace.X, -ClubStadium_Slide.PictureRestPlace.Y)
            .Image(null).With<Image>(i => i.RaycastTarget = false));
        root.Panel("Side", side =>
        {
            side.Anchor(Anchor.Top).Size(PanelWidth, 1040).At(0, -680);
            slide.internalFacilitySideObj = side.Object;
            // The component goes on root, so its group fades picture, side and buttons together,
            // while the contents hang under side and can move separately.
            slide.internalFacilityObjectHolder = Parts(root, side, 20, false, 0);
        });
        // This must follow the Side panel, whose callback creates the component, and the Picture
        // node, which is found by name.
        slide.internalFacilityObjectHolder.imagePicture = root.Object.Find("Picture")!.GetComponent<Image>()!;
        root.Child("Bottom", bottom =>
        {
            bottom.Anchor(Anchor.StretchBottom).Height(10).At(0, 0);
            slide.internalFacilityBottomObj = bottom.Object;
        });
        root.Child("FullScreen", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(90, 90).At(400, -230), "", MainButton.ButtonColors.Blue,
            button => slide.buttonInternalFullScreenToggle = button)
            .Picture("Icon", Theme.Circle, p => p.Anchor(Anchor.Center).Size(50, 50).With<Image>(i =>
            {
                i.RaycastTarget = false;
                slide.buttonInternalFullScreenToggleImage = i;
            })));
        // The first sprite is the one the icon starts with, so index 0 matches the button's
        // initial look.
        slide.spritesFullScreen = [Theme.Circle, Theme.Panel(Theme.CornerSmall)];
        // Unlike the external panel's close button, this one starts inactive and has to be
        // switched on separately.
        root.Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(90, 90).At(400, -60), "X", MainButton.ButtonColors.Red,
            button => slide.buttonCloseInternalOverlay = button).Active(false));
    });

    private static void CompletionBanner(UiNode node, ClubStadium_Slide slide) => CompletionBanner(node, (banner, group, label) =>
    {
        slide.upgradeDoneBanner = banner;
        slide.upgradeDoneCanvasGroup = group;
        slide.upgradeDoneLabel = label;
    });

    /// <summary>The banner that tells an upgrade is done, on either stadium page: hidden, its group faded by the page.</summary>
    public static void CompletionBanner(UiNode node, Action<SceneObject, CanvasGroup, Label> take) => node.Panel("UpgradeDone", banner =>
    {
        banner.Anchor(Anchor.Center).Size(820, 180).At(0, 120).Group().Shadow().Active(false);
        var group = banner.Object.GetComponent<CanvasGroup>()!;
        banner.Text("Label", "", TextRole.Title, t => t.Fill(20).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = Theme.Palette.Accent;
            // Called from the innermost callback, when banner, group and label all exist, so the
            // receiver gets the three together.
            take(banner.Object, group, l);
        }));
    }, Theme.Palette.Primary);
}
