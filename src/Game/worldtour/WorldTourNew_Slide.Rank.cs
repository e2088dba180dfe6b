using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

// The tier badge, its staff message and the tier-upgrade dialog.
public sealed partial class WorldTourNew_Slide
{
    public const string RankStaffMasterTerm = "Staff/Staff_modals/wt_level5";
    public const string RankStaffTerm = "Staff/Staff_modals/wt_level1to4";
    public const string AwesomeTerm = "Misc/Buttons/Awesome";
    public const string GotItTerm = "Misc/Buttons/Got It";

    /// <summary>The lifetime points each tier starts at, from BEGINNER to MASTER.</summary>
    public static readonly int[] TierStarts = [150, 400, 1000, 2000];

    public static readonly Vector2 HeaderHighTiers = new(-190f, 3.6f);
    public static readonly Vector2 HeaderLowTiers = new(-200f, 3.6f);

    public SceneObject rankObject = null!;
    public Image rankHeader = null!, rankBackground = null!;
    public Label rankLabel = null!;
    public Sprite?[] tierSprites = new Sprite?[5];
    public MainButton rankClickArea = null!;

    public WorldTourTier currentUserTier = WorldTourTier.ROOKIE;

    /// <summary>The points the lifetime reward view asks the previous tier's rewards with.</summary>
    public int lowerTierPreviousMin;

    /// <summary>How each tier's badge looks: its colour with its alpha byte and its term.</summary>
    public static readonly IReadOnlyDictionary<WorldTourTier, (string Hex, byte Alpha, string Term)> Badges =
        new Dictionary<WorldTourTier, (string, byte, string)>
        {
            [WorldTourTier.ROOKIE] = ("63c81e", 69, "Tournaments/Rookie level"),
            [WorldTourTier.BEGINNER] = ("9b5918", 112, "Tournaments/Beginner level"),
            [WorldTourTier.INTERMEDIATE] = ("898989", 138, "Tournaments/Intermediate level"),
            [WorldTourTier.EXPERT] = ("d7a73b", 128, "Tournaments/Expert level"),
            [WorldTourTier.MASTER] = ("fc0202", 112, "Tournaments/Master level"),
        };

    public static WorldTourTier GetUserTier(int points) => (WorldTourTier)(1 + TierStarts.Count(start => points >= start));

    /// <summary>Draws the main screen's badge for the points.</summary>
    public void UpdateRank(int points)
    {
        rankObject.SetActive(true);
        var tier = GetUserTier(points);
        var (hex, alpha, term) = Badges[tier];
        rankHeader.Sprite = tierSprites[(int)tier - 1];
        rankBackground.Color = UtilityFunctions.HexToColor(hex, alpha);
        rankLabel.Text = LocalizeHelper.Get(term);
        lowerTierPreviousMin = LowerTierStart(tier, points);
        currentUserTier = tier;
        if (rankHeader.Transform is RectTransform header)
            header.AnchoredPosition = tier >= WorldTourTier.INTERMEDIATE ? HeaderHighTiers : HeaderLowTiers;
    }

    /// <summary>The points the tier below is asked for with; the first tier, and a master below 4001 points, keep the last ones.</summary>
    private int LowerTierStart(WorldTourTier tier, int points) => tier switch
    {
        WorldTourTier.MASTER when points > 4000 => points - 2000,
        WorldTourTier.EXPERT => 400,
        WorldTourTier.INTERMEDIATE => 150,
        WorldTourTier.BEGINNER => 2,
        _ => lowerTierPreviousMin,
    };

    /// <summary>A new tier from 150 points on is stored and celebrated once; below it nothing changes.</summary>
    private void CheckTier()
    {
        var tier = GetUserTier(pointsTotal);
        if ((int)tier == Store.WorldTourTierLastVisit || pointsTotal < TierStarts[0]) return;
        currentUserTier = tier;
        Store.WorldTourTierLastVisit = (int)tier;
        showLevelUpModal = true;
    }

    public void PopRankStaffMessage()
    {
        var master = currentUserTier == WorldTourTier.MASTER;
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(master ? RankStaffMasterTerm : RankStaffTerm),
            LocalizeHelper.Get(master ? AwesomeTerm : GotItTerm), PageState.Page_Empty, 0);
    }

    public void ShowLevelUpTierModal()
    {
        showLevelUpModal = false;
        ConfigManager.Instance!.modalConfig.PopWorldTourTierUpgradeModal((int)currentUserTier);
    }
}
