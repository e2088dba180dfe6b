/*
 * Builds the stadium page's scene tree and hands each control it makes to the slide that drives
 * it. Build creates the page and its one slide, then Pictures, Totals, List, InfoBox and Banner
 * each add a part and store its nodes in the slide's fields. Texts left empty here, and panels
 * built inactive, wait for the slide to fill and show them once its data has arrived. The slide
 * reads these fields without null checks, so a control removed here must also go there.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The older stadium page's look: the current and next stadium pictures with the next size's name, the stadium
/// name with its edit button and the four totals, the ten facility rows with star and five-segment bar, and the
/// info box with its panels, two boost slots, countdown and upgrade button; the completion banner above all.
/// </summary>
public static class ClubOwnStadium_PageTemplate
{
    public const string LoadPath = "Page_Club_Own_Stadium";
    /// <summary>
    /// The other heights are measured from here: the pictures take 260, the totals start at 270 and
    /// take 220, and the list and info box start at 500, which leaves gaps of 10 between the bands.
    /// </summary>
    private const float Top = TopAppBarTemplate.Height + 10f;
    /// <summary>
    /// The distance from one row's top to the next. A row is drawn 6 shorter, which makes the gap,
    /// and ten rows give the 750 that the info box takes as its height too.
    /// </summary>
    private const float RowHeight = 75f;
    /// <summary>
    /// One picture is loaded for each size from 1 to 5. The slide treats size 5 as the top one and
    /// holds five size names, so the counts have to agree.
    /// </summary>
    private const int SizesCount = 5;
    public const string StadiumPicturePath = "sprites/stadium/size_";
    public const string LockPicture = "sprites/stadium/lock";
    /// <summary>Where the next size's picture is measured from: the table's places then fall under the size's name.</summary>
    private const float NextFrameY = -15f;

    private static UiTheme Theme => UiTheme.Current;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<ClubOwnStadium_Page>(root, PageState.Page_Club_Own_Stadium, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Stadium", node =>
            {
                // The component is added before the helpers run, because they store their controls
                // in it.
                var slide = page.slide = node.Fill().Group().Object.AddComponent<ClubOwnStadium_Slide>();
                // The lookup relies on Group having been called on this node already; the slide
                // fades the whole content through this group.
                slide.canvasGroup = node.Object.GetComponent<CanvasGroup>()!;
                Pictures(node, slide);
                Totals(node, slide);
                List(node, slide);
                InfoBox(node, slide);
                Banner(node, slide);
            });
        });
    }

    private static void Pictures(UiNode node, ClubOwnStadium_Slide slide) => node.Panel("Stadiums", box =>
    {
        box.Band(Top, 260, 30);
        // The stadiums' pictures by size, painted by the picture tools as stand-ins.
        slide.stadiumSprite = [.. Enumerable.Range(1, SizesCount).Select(size => AssetSprites.Load(StadiumPicturePath + size))];
        box.Child("Current", p => slide.currentStadiumObj = p.Anchor(Anchor.Left).Size(340, 204).At(20, 0).Image(null).With<Image>(i =>
        {
            i.PreserveAspect = true;
            slide.currentStadiumPicture = i;
        }).Object);
        box.Child("Next", next =>
        {
            // The outer box is kept apart from the picture inside it: the slide hides or shifts
            // the whole box, while it sizes and scales only the picture.
            slide.upgradeStadiumObj = next.Anchor(Anchor.Right).Size(420, 250).At(-20, 0).Object;
            // The slide sizes and places the picture by the next size, its place measured from the box's foot.
            next.Child("Frame", frame => frame.Anchor(Anchor.Bottom).Size(0, 0).At(0, NextFrameY).Child("Picture", p => p.Anchor(Anchor.Center).Size(300, 180)
                .At(0, 120).Image(null).With<Image>(i =>
                {
                    i.PreserveAspect = true;
                    i.Color = i.Color.WithAlpha(0.7f);
                    slide.nextStadiumPicture = i;
                })));
            next.Text("NextName", "", TextRole.Heading, t => t.Anchor(Anchor.StretchTop).Height(50).At(0, 0).Label(l =>
            {
                LabelAlignment.Centre(l);
                slide.nextLevelHeader = l;
            }));
        });
    });

    private static void Totals(UiNode node, ClubOwnStadium_Slide slide) => node.Panel("Totals", box =>
    {
        box.Band(Top + 270, 220, 30);
        box.Text("Header", "", TextRole.Heading, t => t.Band(16, 60, 30).Label(l => slide.stadiumHeader = l));
        box.Child("Edit", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(200, 80).At(-20, -10), LocalizeHelper.Get("Misc/Buttons/Edit"),
            MainButton.ButtonColors.Blue, button => slide.editStad = button));
        var headers = new Label[4];
        var values = new Label[4];
        for (var i = 0; i < 4; i++)
        {
            // A for loop's variable is shared by the lambdas made in it, so each pass takes a copy
            // that keeps its own index even if a lambda runs later.
            var k = i;
            // The four columns lie evenly about the middle, at -382.5, -127.5, 127.5 and 382.5; at
            // 245 wide they leave gaps of 10.
            box.Child("Total" + i, total => total.Anchor(Anchor.Top).Size(245, 120).At(-382.5f + k * 255f, -95)
                .Text("Header", "", TextRole.Small, t => t.Band(0, 50, 6).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = Theme.Palette.TextSecondary;
                    headers[k] = l;
                }))
                .Text("Value", "", TextRole.Heading, t => t.Band(52, 60, 6).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    values[k] = l;
                })));
        }
        // Headers and values share one order: match revenue, home advantage, sponsor, injury
        // reduction. The slide turns a boost's kind into an index in this order, so moving a
        // column means changing it there as well.
        slide.totalHeaders = headers;
        (slide.currMatchRevValue, slide.currHomeAdvValue, slide.currSponsorBoostValue, slide.currInjuryReductionValue) = (values[0], values[1], values[2], values[3]);
    });

    private static void List(UiNode node, ClubOwnStadium_Slide slide) => node.Child("List", list =>
    {
        list.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(500, RowHeight * 10).At(30, -(Top + 500));
        var cells = new StadiumUpgradeCellView[10];
        // Loaded once and shared by the ten cells, so the pictures are not looked up again for
        // each row.
        var icons = Icons();
        for (var i = 0; i < cells.Length; i++)
        {
            var k = i;
            list.Child("Cell" + i, row =>
            {
                // Row k hangs k times 75 below the list's top, so the fourth row (k = 3) starts at
                // -225.
                row.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(500, RowHeight - 6).At(0, -k * RowHeight);
                var cell = cells[k] = row.Object.AddComponent<StadiumUpgradeCellView>();
                cell.iconList = icons;
                // The row as a whole is the button; the slide ties its press to the row's index in
                // the cells array.
                MainButtonNode.Bare(row, button => cell.mainBtn = button);
                row.Image(Theme.Panel(Theme.CornerSmall)).With<Image>(image => cell.background = image);
                row.Child("Icon", icon => icon.Anchor(Anchor.Left).Size(56, 56).At(10, 0).Image(null).With<Image>(image =>
                {
                    // The icon lies over the row, so it is taken out of hit testing and a press on
                    // it still reaches the row's button.
                    image.RaycastTarget = false;
                    cell.icon = image;
                }));
                row.Text("Name", "", TextRole.Small, t => t.Anchor(Anchor.TopLeft).Size(300, 36).At(76, -2).Label(l =>
                {
                    l.Color = Theme.Palette.TextOnAccent;
                    cell.type = l;
                }));
                row.Child("Bar", bar =>
                {
                    bar.Anchor(Anchor.BottomLeft).Size(300, 20).At(76, 8);
                    cell.conditionHolder = bar.Object;
                    // The length comes from the cell view's own constant, so the array has as many
                    // segments as the view counts on.
                    var segments = new Image[StadiumUpgradeCellView.Segments];
                    for (var s = 0; s < segments.Length; s++)
                    {
                        var n = s;
                        // Segments start 60 apart and are 54 wide, which leaves gaps of 6: five of
                        // them start at 0, 60, 120, 180 and 240 in the bar of 300.
                        bar.Child("Segment" + s, seg => seg.Anchor(Anchor.Left).Size(54, 16).At(n * 60, 0).Image(Theme.Panel(4)).With<Image>(image =>
                        {
                            image.RaycastTarget = false;
                            segments[n] = image;
                        }));
                    }
                    cell.conditionArr = segments;
                });
                row.Child("Star", star =>
                {
                    star.Anchor(Anchor.Right).Size(60, 60).At(-14, 0).Image(Theme.Circle, Theme.Palette.Accent).Active(false);
                    cell.starObj = star.Object;
                    star.Text("Value", "", TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        cell.starValue = l;
                    }));
                });
            });
        }
        slide.cells = cells;
    });

    /// <summary>The rows' icons in the cells' order (seats, roof, VIP booth, food, pitch, floodlights, toilets, medical, parking, store), then the padlock.</summary>
    private static Engine.Graphics.Sprite?[] Icons()
    {
        // Without a config manager, or without its picture config, a newly made config stands in,
        // so the page can still be built.
        var pictures = ConfigManager.Instance?.stadiumFacilityImagesConfig ?? new StadiumFacilityImagesConfig();
        static Engine.Graphics.Sprite? First(Engine.Graphics.Sprite?[] list) => list.FirstOrDefault();
        // Place in this list is what identifies a picture, and it differs from the order in which
        // the slide sorts its rows (seats, food, toilets and so on). A new entry put in the middle
        // would shift those behind it, the padlock at index 10 included. Where the config holds a
        // list of pictures, the first is taken, or null if the list is empty.
        return [pictures.seats, pictures.roof, First(pictures.vip), First(pictures.food), pictures.pitch, pictures.floodlights,
            First(pictures.toilets), First(pictures.medical), pictures.parking, First(pictures.merchandise), AssetSprites.Load(LockPicture)];
    }

    private static void InfoBox(UiNode node, ClubOwnStadium_Slide slide) => node.Panel("Info", box =>
    {
        // Same top and height as the facility list, so the two stand side by side as equal
        // columns.
        box.Anchor(Anchor.TopRight).Pivot(1, 1).Size(490, RowHeight * 10).At(-30, -(Top + 500));
        box.Text("Header", "", TextRole.Heading, t => t.Band(14, 56, 20).Label(l => slide.infoHeader = l));
        box.Child("Locked", locked =>
        {
            locked.Band(80, 200, 20).Active(false);
            slide.lockedPanel = locked.Object;
            locked.Text("Label", "", TextRole.Body, t => t.Fill().Label(l =>
            {
                l.Wrap = true;
                slide.lockedLabel = l;
            }));
        });
        // Takes the same place as the locked panel; the slide hides both before it shows the one
        // that fits the selected facility.
        box.Child("Default", panel =>
        {
            panel.Band(80, 150, 20).Active(false);
            slide.defaultPanel = panel.Object;
            panel.Text("Description", "", TextRole.Small, t => t.Fill().Label(l =>
            {
                l.Wrap = true;
                l.Color = Theme.Palette.TextSecondary;
                slide.infoDescription = l;
            }));
        });
        box.Child("Building", panel =>
        {
            panel.Band(240, 10, 20).Active(false);
            slide.buildingPanel = panel.Object;
        });
        box.Child("Boosts", boosts =>
        {
            boosts.Band(240, 120, 20).Active(false);
            slide.boostsBox = boosts.Object;
            var slots = new SceneObject[2];
            var labels = new Label[2];
            for (var s = 0; s < 2; s++)
            {
                var n = s;
                boosts.Panel("Slot" + s, slot =>
                {
                    // The slots start at 0 and 230 and are 215 wide, so the pair spans 445 of the
                    // 450 left between the box's margins.
                    slot.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(215, 110).At(n * 230, 0).Active(false);
                    slots[n] = slot.Object;
                    slot.Text("Label", "", TextRole.Small, t => t.Fill(6).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Wrap = true;
                        labels[n] = l;
                    }));
                }, Theme.Palette.SurfaceRaised);
            }
            // Filled from the left, index 0 first. The slide keeps a kind and a value for each
            // slot in arrays of length two, so a third slot here would need longer arrays there.
            slide.boostSlots = slots;
            slide.boostLabels = labels;
        });
        box.Child("Countdown", holder =>
        {
            holder.Band(380, 120, 20).Active(false);
            slide.countdownHolder = holder.Object;
            holder.Text("Label", "", TextRole.Small, t => t.Band(0, 50).Label(l =>
            {
                LabelAlignment.Centre(l);
                slide.countdownLabel = l;
            }));
            holder.Text("Timer", "", TextRole.Heading, t => t.Band(50, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Theme.Palette.Accent;
                // The component sits on the timer label's own object; the slide sets its seconds,
                // starts it and listens for its end.
                slide.countdown = l.Owner.AddComponent<Countdown>();
            }));
        });
        // Built hidden: the slide shows it for a facility that has a price, while no other upgrade
        // is running.
        box.Child("Upgrade", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 120).At(0, 30), LocalizeHelper.Get(ClubStadium_Slide.UpgradeTerm),
            MainButton.ButtonColors.Green, button => slide.btnUpgrade = button).Active(false)
            .Text("Price", "", TextRole.Small, t => t.Anchor(Anchor.Bottom).Size(400, 36).At(0, -40).Label(l =>
            {
                LabelAlignment.Centre(l);
                slide.upgradePrice = l;
            })));
    });

    /// <summary>
    /// The shared banner builder hands back three parts because the slide treats them separately:
    /// it switches and scales the object, fades the group and writes the label.
    /// </summary>
    private static void Banner(UiNode node, ClubOwnStadium_Slide slide) => ClubStadium_FacilitiesTemplate.CompletionBanner(node, (banner, group, label) =>
    {
        slide.upgradeDoneBanner = banner;
        slide.upgradeDoneCanvasGroup = group;
        slide.upgradeDoneLabel = label;
    });
}
