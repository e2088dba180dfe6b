/*
 * Builds the pre-match panel and a separate shirt stage, and wires their parts into the given
 * MatchPreAnimation, which later fills and moves them. Build lays out one scaled stage node and
 * calls a helper for the label group, each card and each shirt, which returns a RectTransform to
 * tween or passes parts back through callbacks. A shirt has two halves: a holder and camera on the
 * shirt stage, and a RawImage in the panel that shows the camera's texture. Several positions are
 * repeated as tween starts and resets in MatchPreAnimation, so the two classes must change
 * together.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Kelvo.Visuals;

/// <summary>
/// The pre-match animation's look: the match type above, the two flying shirts with the versus badge between
/// them, the names, managers, badges and reputations below, and off screen the managers' and tactics cards.
/// Everything sits on a stage whose y = 204 row meets the score bar's corners. The shirts are figures on a
/// stage of their own far below the pitch, each filmed into its picture.
/// </summary>
public static class MatchPreAnimationTemplate
{
    public const string VersusTerm = "Matches/versus";
    public const string WorldRankTerm = "Matches/world_rank";

    private const float StageScale = 0.85f;
    /// <summary>
    /// The stage is hung by its centre, this far below the panel's top. Its row y = 204 lies 204 *
    /// 0.85 = 173.4 above that centre, which leaves BarHeight / 2: the middle of the score bar.
    /// </summary>
    private const float StageTop = Match_PageTemplate.BarHeight / 2f + 204f * StageScale;
    private const float ShirtSize = 300f;
    /// <summary>
    /// A 300 unit picture on the 0.85 stage covers 255 units, so 256 pixels give about one pixel
    /// for each unit.
    /// </summary>
    private const int ShirtTextureSize = 256;
    private const float ShirtSpacing = 4f;
    private const float CameraReach = 6f;
    /// <summary>
    /// Shared by the label and card groups, so y values inside them count from here: a manager card
    /// at -140 sits at -390 on the stage.
    /// </summary>
    private const float LabelsY = -250f;
    private const float TacticsFieldScale = 0.3f;
    private static readonly Vector3 ShirtStagePosition = new(0f, -1500f, 0f);

    public static void Build(UiNode panel, MatchPreAnimation animation)
    {
        var palette = UiTheme.Current.Palette;
        // Made without a parent, so hiding or destroying the panel doesn't reach it by itself;
        // MatchPreAnimation switches it off in OnDisable and destroys it in OnDestroy.
        var stage = new SceneObject("PreMatchShirtStage");
        stage.Transform.Position = ShirtStagePosition;
        animation.shirtStage = stage;
        // The panel stays hidden while it is wired: OnEnable uses the shirts, the label group and
        // the versus badge without null checks, so they must be set before the animation is first
        // enabled.
        panel.Fill().Active(false).Child("Stage", content =>
        {
            content.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).Size(1080, 1000).At(0, -StageTop);
            content.Object.Transform.LocalScale = new Vector3(StageScale, StageScale, 1f);
            content.Text("MatchType", "", TextRole.Title, type => type.Anchor(Anchor.Center).Size(1000, 70).At(0, -165).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    animation.matchTypeLabel = l;
                }))
                .Child("Labels", labels => Labels(labels.Anchor(Anchor.Center).Size(1080, 300).At(0, LabelsY).Group(), animation))
                .Child("ManagerCards", cards => cards.Anchor(Anchor.Center).Size(1080, 300).At(0, LabelsY)
                    .Child("Home", card => animation.managerInfoObjectHolderHome = ManagerCard(card, animation, home: true))
                    .Child("Away", card => animation.managerInfoObjectHolderAway = ManagerCard(card, animation, home: false)))
                .Child("TacticsCards", cards => cards.Anchor(Anchor.Center).Size(1080, 300).At(0, LabelsY)
                    .Child("Home", card => animation.managerTacticsObjectHolderHome = TacticsCard(card, animation, home: true))
                    .Child("Away", card => animation.managerTacticsObjectHolderAway = TacticsCard(card, animation, home: false)))
                .Child("HomeShirt", shirt => animation.shirtHome = Shirt(shirt, stage, -1, holder => animation.tshirtHolderHome = holder))
                .Child("AwayShirt", shirt => animation.shirtAway = Shirt(shirt, stage, 1, holder => animation.tshirtHolderAway = holder))
                .Child("Versus", versus =>
                {
                    // OnEnable shrinks the badge to zero, and ShowVersus grows it to 2.2 (264
                    // units), or to 0.8 (96 units) with the intro clips.
                    animation.versus = versus.Anchor(Anchor.Center).Size(120, 120).Image(UiTheme.Current.Circle, palette.Accent).Rect;
                    versus.Text("Text", LocalizeHelper.Get(VersusTerm), TextRole.Heading, text => text.Fill().Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Wrap = false;
                        l.Color = palette.TextOnAccent;
                    }));
                });
        });
        // Off until FilmShirts switches it on for an active panel, so the two cameras don't film
        // an empty stage.
        stage.SetActive(false);
    }

    /// <summary>
    /// These places match the ones LayOutNamesWithoutIntro sets: the intro moves the names and
    /// badges, and a later set-up without it puts them back, so change both together.
    /// </summary>
    private static void Labels(UiNode labels, MatchPreAnimation animation)
    {
        animation.labelCanvasGroup = labels.Get<CanvasGroup>();
        labels.Text("HomeName", "", TextRole.Title, name => animation.homeTeamNameLabel = Fitted(name.Anchor(Anchor.Center).Size(400, 60).At(-320, 0)))
            .Text("AwayName", "", TextRole.Title, name => animation.awayTeamNameLabel = Fitted(name.Anchor(Anchor.Center).Size(400, 60).At(320, 0)))
            .Text("HomeManager", "", TextRole.Body, name => animation.homeManagerLabel = Fitted(name.Anchor(Anchor.Center).Size(400, 44).At(-320, -46.6f)))
            .Text("AwayManager", "", TextRole.Body, name => animation.awayManagerLabel = Fitted(name.Anchor(Anchor.Center).Size(400, 44).At(320, -46.6f)))
            .Child("HomeLevel", badge => LeagueBadge(badge.At(-550.9f, -24.1f), l => animation.homeLevel = l, o => animation.homeLevelObj = o))
            .Child("AwayLevel", badge => LeagueBadge(badge.At(550.9f, -24.1f), l => animation.awayLevel = l, o => animation.awayLevelObj = o))
            .Child("HomeReputation", rank => Reputation(rank.At(-315, -94), i => animation.homeTeamReputationImage = i, l => animation.homeTeamReputationText = l))
            .Child("AwayReputation", rank => Reputation(rank.At(315, -94), i => animation.awayTeamReputationImage = i, l => animation.awayTeamReputationText = l));
    }

    private static Label Fitted(UiNode node)
    {
        var label = node.Get<Label>();
        LabelAlignment.CentreFitted(label);
        label.Wrap = false;
        return label;
    }

    private static void LeagueBadge(UiNode badge, Action<Label> label, Action<SceneObject> badgeObject)
    {
        badge.Anchor(Anchor.Center).Size(90, 90).Image(AssetSprites.Load("sprites/icons/normalLeague"), UiTheme.Current.Palette["BGWhiteFullAlpha"])
            .With<Image>(image => image.PreserveAspect = true)
            .Text("Level", "", TextRole.Small, text => label(Fitted(text.Anchor(Anchor.Bottom).Pivot(0.5f, 1f).Size(180, 36).At(0, 0))));
        // The level text hangs below the picture as its child, so switching or scaling this object
        // takes the text along.
        badgeObject(badge.Object);
    }

    private static void Reputation(UiNode rank, Action<Image> image, Action<Label> label)
    {
        // The text is a child that starts 8 units right of the icon, so Setup hides both by
        // switching off the image's owner.
        rank.Anchor(Anchor.Center).Size(56, 56).With<Image>(i =>
        {
            i.PreserveAspect = true;
            image(i);
        }).Text("Text", "", TextRole.Small, text => label(Fitted(text.Anchor(Anchor.Right).Pivot(0f, 0.5f).Size(240, 40).At(8, 0))));
    }

    /// <summary>One shirt: its figure on a swaying holder of the stage, the holder's camera and the picture that flies.</summary>
    private static RectTransform Shirt(UiNode picture, SceneObject stage, int side, Action<Transform> wireHolder)
    {
        var holder = new SceneObject(side < 0 ? "HomeShirtHolder" : "AwayShirtHolder", stage);
        holder.Transform.LocalPosition = new Vector3(side * ShirtSpacing, 0, 0);
        holder.Transform.LocalEulerAngles = new Vector3(0f, MatchPreAnimation_ShirtRotate.Front, 0f);
        holder.AddComponent<MatchPreAnimation_ShirtRotate>().rightShirt = side > 0;
        wireHolder(holder.Transform);
        // The figure itself comes later, in DressShirts. This empty object has the same turn
        // inside the holder, so the camera can be placed by it, and it is removed afterwards.
        var facing = new SceneObject("Front", holder);
        facing.Transform.LocalEulerAngles = new Vector3(0f, MatchPreAnimation_ShirtRotate.Front, 0f);
        var texture = new RenderTexture(ShirtTextureSize, ShirtTextureSize);
        // The camera hangs on the stage and not on the holder, so the sway turns the shirt in the
        // picture instead of carrying the camera round with it.
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        // A clear background leaves just the shirt in the picture, with the pitch visible around
        // it.
        camera.BackgroundColor = Color.Clear;
        camera.FarClip = CameraReach;
        camera.TargetTexture = texture;
        camera.OwnsTargetTexture = true;
        FigureFraming.Place(camera, facing.Transform, PortraitShot.Shirt);
        facing.Destroy();
        // At 1000 to either side the picture's inner edge is at 850, outside the stage's half
        // width of 540; OnEnable puts the shirts back to the same x.
        return picture.Anchor(Anchor.Center).Size(ShirtSize, ShirtSize).At(side * 1000f, 0).With<RawImage>(raw => raw.Texture = texture.Texture).Rect;
    }

    private static RectTransform ManagerCard(UiNode card, MatchPreAnimation animation, bool home)
    {
        var palette = UiTheme.Current.Palette;
        // Both sides share one inner layout and differ only in where they start, which
        // SetStartPosition repeats before each intro. Half of 440 puts the inner edge at 780,
        // outside the stage's 540.
        card.Anchor(Anchor.Center).Size(440, 250).At(home ? -1000 : 1000, -140).Rounded(palette.SurfaceRaised).Shadow()
            .Child("Picture", picture =>
            {
                var image = picture.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(130, 130).At(20, 20).MaskBy(UiTheme.Current.Circle)
                    .Image(null, palette["BGWhiteFullAlpha"]).Get<Image>();
                if (home) animation.managerInfoProfilePictureHome = image;
                else animation.managerInfoProfilePicture = image;
            })
            .Text("Name", "", TextRole.Heading, name =>
            {
                var label = Fitted(name.Anchor(Anchor.TopRight).Pivot(1f, 1f).Size(260, 56).At(-16, -16));
                if (home) animation.managerInfoNameHome = label;
                else animation.managerInfoNameAway = label;
            })
            .Child("Flag", flag =>
            {
                var image = flag.Anchor(Anchor.TopRight).Pivot(1f, 1f).Size(56, 40).At(-16, -80).Image(null, palette["BGWhiteFullAlpha"])
                    .With<Image>(i => i.PreserveAspect = true).Get<Image>();
                if (home) animation.managerInfoFlagHome = image;
                else animation.managerInfoFlag = image;
            })
            .Child("Reputation", rank =>
            {
                var image = rank.Anchor(Anchor.TopRight).Pivot(1f, 1f).Size(48, 48).At(-200, -76).Image(null, palette["BGWhiteFullAlpha"])
                    .With<Image>(i => i.PreserveAspect = true).Get<Image>();
                // Anchored to the icon's left edge and held by its own right edge, so the text
                // ends 4 units before the icon.
                rank.Text("Text", "", TextRole.Small, text =>
                {
                    var label = Fitted(text.Anchor(Anchor.Left).Pivot(1f, 0.5f).Size(90, 36).At(-4, 0));
                    if (home) animation.managerReputationHomeText = label;
                    else animation.managerReputationAwayText = label;
                });
                if (home) animation.managerReputationHomeIcon = image;
                else animation.managerReputationAwayIcon = image;
            })
            .Text("RankTitle", LocalizeHelper.Get(WorldRankTerm), TextRole.Small, title => Fitted(title.Anchor(Anchor.BottomRight).Pivot(1f, 0f).Size(260, 36).At(-16, 64)))
            .Text("Rank", "", TextRole.Heading, rank =>
            {
                // The 50 units from 14 up end at 64, where the title above begins.
                var label = Fitted(rank.Anchor(Anchor.BottomRight).Pivot(1f, 0f).Size(260, 50).At(-16, 14));
                if (home) animation.worldRankLabelHome = label;
                else animation.worldRankLabel = label;
            });
        return card.Rect;
    }

    private static RectTransform TacticsCard(UiNode card, MatchPreAnimation animation, bool home)
    {
        var palette = UiTheme.Current.Palette;
        // The pivots decide what the tween targets in TacticsInfoIn mean, so change them together.
        // At x 1000 the away card, held by its right edge, begins at 520, still inside the stage's
        // 540, which is why the cards stay inactive until their turn.
        card.Anchor(Anchor.Center).Pivot(home ? 0.5f : 1f, 0.5f).Size(480, 600).At(home ? -1000 : 1000, -80).Rounded(palette.SurfaceRaised).Shadow().Active(false);
        var field = Templates.Instantiate(Templates.Find(TacticsFieldTemplate.Path)!, card.Object);
        field.Transform.LocalScale = new Vector3(TacticsFieldScale, TacticsFieldScale, 1f);
        ((RectTransform)field.Transform).AnchoredPosition = new Vector2(0, 60);
        var script = field.GetComponent<TacticsField>()!;
        if (home) animation.tacticsScriptHome = script;
        else animation.tacticsScript = script;
        card.Child("Circles", row =>
        {
            row.Anchor(Anchor.StretchBottom).Height(110).At(0, 16);
            // Steps of 110 leave 14 units between the 96 unit circles, and the whole row of 426
            // fits the card's 480. Each Wire action picks the home or away field when the circle
            // is handed to it.
            var kinds = new (string Name, float X, Action<CircleSkill> Wire)[]
            {
                ("Defence", -165, c => { if (home) animation.defenseSkillHome = c; else animation.defenseSkill = c; }),
                ("Midfield", -55, c => { if (home) animation.midfieldSkillHome = c; else animation.midfieldSkill = c; }),
                ("Attack", 55, c => { if (home) animation.attackSkillHome = c; else animation.attackSkill = c; }),
                ("Goalkeeper", 165, c => { if (home) animation.goalKeeperSkillHome = c; else animation.goalKeeperSkill = c; }),
            };
            foreach (var (name, x, wire) in kinds)
                row.Child(name, circle => CircleSkillTemplate.Build(circle.Anchor(Anchor.Center).Size(96, 96).At(x, 0), wire));
        });
        return card.Rect;
    }
}
