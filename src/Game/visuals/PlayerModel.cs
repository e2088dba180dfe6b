/*
 * Dresses one figure by switching template meshes on and off, painting the shown ones and scaling
 * bones. Most dressing calls run Reset, which finds the bones once and hides the pieces, and then
 * one view method, which shows what its mode needs and hands it to the head, hair, kit and skin
 * helpers. SetShirt only hides before it dresses, and SetShirtOnActivePlayer repaints the figure
 * as it stands. The view methods rely on the hiding, because they show one alternative without
 * switching off the others. The viewMode field carries the mode from one call to the next, and
 * bone scales last until a view changes them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Kelvo;

/// <summary>
/// The dressed 3D footballer: turns an appearance and a kit into one head, hair and facial hair out of the
/// template's alternatives, fresh kit materials from pattern textures and hex colours, and bone scales from the
/// face and body values. A view mode decides how much of the figure is dressed. Dressing is synchronous and
/// makes new kit materials every time, so no two figures share a painted piece.
/// </summary>
public partial class PlayerModel : Component
{
    public NamePlateRotation? nameLabelPlate;

    /// <summary>
    /// Written by the calls that take a mode and by the shirt calls; the SetPlayer overloads that
    /// take an appearance read it to choose their view.
    /// </summary>
    public ViewModes viewMode = ViewModes.FULL;

    /// <summary>
    /// May be null, in which case the pose methods move the body alone.
    /// </summary>
    public SceneObject? playerBall;

    /// <summary>
    /// Root of the bone search; it must be set before the first Reset, which reads its owner.
    /// </summary>
    public Transform rigTransform = null!;

    /// <summary>
    /// Dressing finds these meshes by object name, so renaming one makes it unreachable. Order
    /// matters as well: heads[0] stands in for an unknown head number, and preset looks pick by
    /// place in the list.
    /// </summary>
    public List<SkinnedMeshRenderer> heads = [];
    public List<SkinnedMeshRenderer> hairStyles = [];
    public List<SkinnedMeshRenderer> facialHairStyles = [];
    public List<SkinnedMeshRenderer> hairBandStyles = [];

    /// <summary>
    /// These single pieces must all be assigned before the first dressing, since hiding touches
    /// each of them and a null one would throw.
    /// </summary>
    public SkinnedMeshRenderer eyes = null!;
    public SkinnedMeshRenderer mouth = null!;
    public SkinnedMeshRenderer arms = null!;
    public SkinnedMeshRenderer knees = null!;
    public SkinnedMeshRenderer boots = null!;
    public SkinnedMeshRenderer shirt = null!;
    public SkinnedMeshRenderer shorts = null!;
    public SkinnedMeshRenderer socks = null!;
    public SkinnedMeshRenderer poloNeck = null!;
    public SkinnedMeshRenderer captainShirt = null!;
    public SkinnedMeshRenderer captainBracelet = null!;
    public SkinnedMeshRenderer gkShirt = null!;
    public SkinnedMeshRenderer gkGloves = null!;
    public SkinnedMeshRenderer shirtUpperBody = null!;
    public SkinnedMeshRenderer gkShirtUpperBody = null!;
    public SkinnedMeshRenderer shirtHead = null!;
    public SkinnedMeshRenderer poloShirtHead = null!;
    public SkinnedMeshRenderer gkShirtHead = null!;
    public SkinnedMeshRenderer shirtStatic = null!;
    public SkinnedMeshRenderer trainingVest = null!;
    public SkinnedMeshRenderer trainingVestUpperBody = null!;

    /// <summary>
    /// The meshes chosen by the latest dressing. Hiding the pieces does not clear them, so a value
    /// here does not prove that the mesh is visible.
    /// </summary>
    public SkinnedMeshRenderer? currentActiveHead;
    public SkinnedMeshRenderer? currentActiveHair;
    public SkinnedMeshRenderer? currentActiveFacialHair;
    public SkinnedMeshRenderer? currenctActiveHairBand;

    /// <summary>
    /// Filled once by GetBones, which offers every collected bone to all three holders; the face
    /// and body shaping then scales bones through the last two.
    /// </summary>
    public YScalableBones yScalableBones = new();
    public XYZScalableBones xyzScalableBones = new();
    public XZScalableBones xzScalableBones = new();

    /// <summary>
    /// Every active transform under the rig, itself included; HeadView uses the list to undo
    /// earlier scaling.
    /// </summary>
    private readonly List<Transform> children = [];

    /// <summary>
    /// Looked up again at each access, so a config manager that appears later takes over from the
    /// loaded asset.
    /// </summary>
    internal static PlayerModelProperties Properties =>
        ConfigManager.Instance?.playerModelProperties ?? DataAssets.Load<PlayerModelProperties>();

    protected override void OnCreate()
    {
        anim = Owner.GetComponent<Animator>();
        // Finds nothing while playerBall is null; a ball assigned later needs another SetAnimBall
        // call before it follows the poses.
        SetAnimBall();
    }

    /// <summary>Dresses a player by the mode, from the rest pose; a full figure is posed by name or by his rarity.</summary>
    public void SetPlayer(Player player, ViewModes mode, string? poseName, float poseTime)
    {
        // Without an appearance the call ends before Reset, so the figure keeps its former look,
        // pose and mode.
        if (player.appearance is not { } looks) return;
        Reset();
        // Also stops and hides the ball. Only the full view poses the figure afterwards, so the
        // smaller views stay in the rest pose.
        ResetPose();
        viewMode = mode;
        switch (mode)
        {
            case ViewModes.HEAD: HeadView(looks, player.isGoalkeeper); break;
            case ViewModes.UPPER_BODY: UpperBodyView(looks, player.isGoalkeeper, isSub: false); break;
            case ViewModes.SHIRT: ShirtView(looks.kit); break;
            case ViewModes.SHORTS: ShortsView(looks.kit); break;
            case ViewModes.SOCKS: SocksView(looks.kit); break;
            default:
                // FULL and values outside the enum both arrive here; storing FULL keeps an unknown
                // number out of later calls that read viewMode.
                viewMode = ViewModes.FULL;
                FullFigure(looks, player.isGoalkeeper, isSub: false);
                PoseFullFigure(poseName, poseTime, player.isGoalkeeper, player.rarity);
                break;
        }
    }

    /// <summary>Dresses a match player; a substitute wears the bib. Modes without a match view give an outfield figure.</summary>
    public void SetPlayerMatch(MatchPlayer player, ViewModes mode, string? poseName, float poseTime)
    {
        if (player.appearance is not { } looks) return;
        Reset();
        // ResetPose is not called on this path, so the partial views leave body and ball in the
        // pose they already had.
        var isSub = player.IsSub(false);
        viewMode = mode;
        switch (mode)
        {
            case ViewModes.FULL:
                FullFigure(looks, player.isGoalkeeper, isSub);
                PoseFullFigure(poseName, poseTime, player.isGoalkeeper, player.rarity);
                break;
            case ViewModes.HEAD: HeadView(looks, player.isGoalkeeper); break;
            case ViewModes.UPPER_BODY: UpperBodyView(looks, player.isGoalkeeper, isSub); break;
            case ViewModes.SHIRT: ShirtView(looks.kit); break;
            default:
                // SHORTS and SOCKS end here as well. The goalkeeper and substitute flags are
                // passed as false, so even a goalkeeper gets the outfield shirt, bare arms and
                // outfield poses.
                viewMode = ViewModes.FULL;
                FullFigure(looks, isGoalkeeper: false, isSub: false);
                PoseFullFigure(poseName, poseTime, isGoalkeeper: false, player.rarity);
                break;
        }
    }

    /// <summary>The full figure whatever the mode, leaving the pose to the card that shows it.</summary>
    public void SetPlayer3DCard(Player player, ViewModes mode)
    {
        if (player.appearance is not { } looks) return;
        Reset();
        // Stored although the argument is ignored, because a later SetPlayer with an appearance
        // would otherwise dress for an older mode.
        viewMode = ViewModes.FULL;
        FullFigure(looks, player.isGoalkeeper, isSub: false);
    }

    /// <summary>The motionless figures of the match-day squads: the same as the card's.</summary>
    public void SetPlayerFullyStatic(Player player, ViewModes mode) => SetPlayer3DCard(player, mode);

    /// <summary>Dresses an appearance by the current mode; the full mode leaves the figure bare.</summary>
    public void SetPlayer(PlayerAppearance looks, bool isSub, bool isGoalkeeper)
    {
        Reset();
        // The mode comes from an earlier call or from whoever set the field, and the pose is left
        // alone throughout.
        switch (viewMode)
        {
            case ViewModes.FULL: break;
            case ViewModes.HEAD: HeadView(looks, isGoalkeeper); break;
            case ViewModes.UPPER_BODY: UpperBodyView(looks, isGoalkeeper, isSub); break;
            case ViewModes.SHIRT: ShirtView(looks.kit); break;
            case ViewModes.SHORTS: ShortsView(looks.kit); break;
            case ViewModes.SOCKS: SocksView(looks.kit); break;
            default: viewMode = ViewModes.FULL; break;
        }
    }

    /// <summary>The same in the given kit, which the appearance keeps.</summary>
    public void SetPlayer(PlayerAppearance looks, ClubKit kit, bool isSub, bool isGoalkeeper)
    {
        looks.kit = kit;
        SetPlayer(looks, isSub, isGoalkeeper);
    }

    /// <summary>The stand-alone shirt of a kit.</summary>
    public void SetShirt(ClubKit kit, bool restPose)
    {
        viewMode = ViewModes.SHIRT;
        if (restPose) ResetPose();
        // Hides the pieces without the bone search of Reset, so the chest is unscaled in ShirtView
        // only if an earlier Reset has found the bones.
        DisableAllGameObjects();
        ShirtView(kit);
    }

    /// <summary>Repaints the worn kit of the figure as it stands, after a random or preset look when asked.</summary>
    public void SetShirtOnActivePlayer(ClubKit kit, bool randomizeModel, PlayerModelData? dataForPresetModel)
    {
        // The look comes first, so that the kit painted below has the last word on shirt, shorts
        // and socks.
        if (randomizeModel) RandomizeModel(dataForPresetModel);
        viewMode = ViewModes.FULL;
        // Only the collar is switched on or off here; shirt, shorts and socks are painted without
        // being shown, so a hidden one needs a dressing call first.
        Show(poloNeck, kit.polo_collar);
        SetKitShirt(shirt, kit);
        SetKitShorts(kit);
        SetKitSocks(kit);
    }

    /// <summary>Undoes the silhouette and ghost looks, finds the bones once and hides every piece.</summary>
    public void Reset()
    {
        RevertLooks();
        // Must precede the hiding: the search skips inactive objects, and a piece hidden under the
        // rig would be left out together with its children.
        GetBones();
        DisableAllGameObjects();
    }

    /// <summary>
    /// Clears the figure for the next view. A new piece field has to join this list, or it stays
    /// visible from one dressing to the next. The ball is not included.
    /// </summary>
    public void DisableAllGameObjects()
    {
        DisableGameObjectHead();
        foreach (var piece in (ReadOnlySpan<SkinnedMeshRenderer>)
                 [arms, poloNeck, shirt, knees, shorts, socks, boots, captainShirt, captainBracelet, gkShirt, gkGloves, gkShirtUpperBody,
                  gkShirtHead, trainingVest, trainingVestUpperBody, poloShirtHead, shirtStatic, shirtHead, shirtUpperBody])
            Show(piece, false);
    }

    /// <summary>
    /// Hides all alternatives rather than just the current ones, so a mesh switched on by other
    /// means disappears too.
    /// </summary>
    public void DisableGameObjectHead()
    {
        foreach (var list in (ReadOnlySpan<List<SkinnedMeshRenderer>>)[heads, hairStyles, facialHairStyles, hairBandStyles])
            foreach (var mesh in list) Show(mesh, false);
        Show(eyes, false);
        Show(mouth, false);
    }

    /// <summary>
    /// Collects the rig's transforms and lets each holder pick out the bones it knows.
    /// </summary>
    private void GetBones()
    {
        // A found leftArm marks the search as done. While the rig is inactive the search is put
        // off, and the next Reset tries again.
        if (yScalableBones.leftArm is not null || !rigTransform.Owner.ActiveInHierarchy) return;
        // Drops what an earlier search without a leftArm collected, so no bone is listed twice.
        children.Clear();
        CollectActive(rigTransform);
        foreach (var bone in children)
        {
            yScalableBones.Take(bone);
            xyzScalableBones.Take(bone);
            xzScalableBones.Take(bone);
        }
    }

    /// <summary>
    /// Walks depth first, parent before children. An inactive child is skipped with its whole
    /// subtree, while the transform passed in is added unchecked.
    /// </summary>
    private void CollectActive(Transform transform)
    {
        children.Add(transform);
        foreach (var child in transform.Owner.Children)
            if (child.ActiveSelf) CollectActive(child.Transform);
    }

    /// <summary>
    /// Expects the pieces to be hidden already: it shows either the goalkeeper's shirt and gloves
    /// or the outfield shirt and arms, and never hides the other pair.
    /// </summary>
    private void FullFigure(PlayerAppearance looks, bool isGoalkeeper, bool isSub)
    {
        Show(isGoalkeeper ? gkShirt : shirt);
        Show(isGoalkeeper ? gkGloves : arms);
        Show(knees);
        Show(shorts);
        Show(socks);
        Show(boots);
        Show(poloNeck, looks.kit?.polo_collar == true);
        Show(trainingVest, isSub);
        Show(trainingVestUpperBody, isSub);
        SetHead(looks);
        SetHairStyle(looks);
        SetFacialHair(looks);
        SetFullKit(looks, isGoalkeeper);
        SetSkinColor(looks.skin_color);
        // Without body values the bones keep the scales of the previous dressing.
        if (looks.body is { } body) FigureShape.ShapeBody(body, xzScalableBones, xyzScalableBones);
    }

    /// <summary>A still pose by rarity without a name; a name with a time past 0.05 plays on from there.</summary>
    private void PoseFullFigure(string? poseName, float poseTime, bool isGoalkeeper, int rarity)
    {
        // A time of 0.05 or less counts as none and holds the last frame, while 0.4 plays on from
        // 40 percent of the clip. Without a name, rarity 9 is clamped to index 6, which is
        // "FP_Pose_31" for an outfield player.
        if (poseName is null)
        {
            var table = isGoalkeeper ? arrayOfPosesStaticGK : arrayOfPosesStaticOutField;
            // Rarities run past the tables' ends; the nearest entry stands in.
            PlayerPose(table[Math.Clamp(rarity, 0, table.Length - 1)]);
        }
        else if (poseTime > 0.05f) PlayerPoseFreezeAtTime(poseName, poseTime);
        else PlayerPose(poseName);
    }

    private void HeadView(PlayerAppearance looks, bool isGoalkeeper)
    {
        // Removes the body scales left by a full figure. It has to run before SetHead, whose face
        // scales it would otherwise wipe out.
        foreach (var bone in children) bone.LocalScale = Vector3.One;
        var collar = isGoalkeeper ? gkShirtHead : shirtHead;
        Show(collar);
        // Without a kit the collar is not touched and stays hidden from Reset.
        if (looks.kit is { } kit) Show(poloNeck, kit.polo_collar);
        SetHead(looks);
        SetHairStyle(looks);
        SetFacialHair(looks);
        SetKitShirt(collar, looks.kit);
        SetSkinColor(looks.skin_color);
        UnscaleChest();
    }

    /// <summary>
    /// Neither resets nor applies body scales, so the torso keeps the proportions of the last full
    /// figure.
    /// </summary>
    private void UpperBodyView(PlayerAppearance looks, bool isGoalkeeper, bool isSub)
    {
        var upperBody = isGoalkeeper ? gkShirtUpperBody : shirtUpperBody;
        Show(upperBody);
        Show(poloNeck, looks.kit?.polo_collar == true);
        Show(trainingVestUpperBody, isSub);
        SetHead(looks);
        SetHairStyle(looks);
        SetFacialHair(looks);
        SetKitShirt(upperBody, looks.kit);
        SetSkinColor(looks.skin_color);
    }

    private void ShirtView(ClubKit? kit)
    {
        Show(shirtStatic);
        Show(poloNeck, kit?.polo_collar == true);
        SetKitShirt(shirtStatic, kit);
        // The chest bone may still carry a player's build, which would widen or narrow a shirt
        // shown on its own.
        UnscaleChest();
    }

    private void ShortsView(ClubKit? kit)
    {
        Show(shorts);
        SetKitShorts(kit);
        UnscaleChest();
    }

    private void SocksView(ClubKit? kit)
    {
        Show(socks);
        // The boots are shown with the socks but not painted here, so they keep the material they
        // last had.
        Show(boots);
        SetKitSocks(kit);
        UnscaleChest();
    }

    private void UnscaleChest()
    {
        // Null until GetBones has found the bone; then there is no scale to undo.
        if (xzScalableBones.Spine1Adjust is { } chest) chest.LocalScale = Vector3.One;
    }

    private void SetHead(PlayerAppearance looks)
    {
        Show(eyes);
        Show(mouth);
        // An unknown head number falls back to the first head, so the figure lacks one only when
        // the list is empty.
        var head = FindMesh(heads, "Head_F", looks.head_type) ?? (heads.Count > 0 ? heads[0] : null);
        if (head is not null)
        {
            currentActiveHead = head;
            Show(head);
            // The head material is numbered by skin colour, not by head type: head_type 5 with
            // skin_color 3 gives mesh "Head_F05" in material "Head3". Without a match the head
            // keeps its material.
            if (FindMaterial(Properties.headMaterials, "Head", looks.skin_color) is { } material) head.SharedMaterial = material;
        }
        if (looks.face is { } face) FigureShape.ShapeFace(face, xyzScalableBones);
    }

    private void SetHairStyle(PlayerAppearance looks)
    {
        // Unlike the head there is no fallback: a number without a mesh gives null, and the figure
        // is shown without hair.
        currentActiveHair = FindMesh(hairStyles, "Hair_A", looks.hair_style);
        Tint(currentActiveHair, looks.hair_color);
    }

    private void SetFacialHair(PlayerAppearance looks)
    {
        currentActiveFacialHair = FindMesh(facialHairStyles, "FacialHair_A", looks.facial_hair);
        // Facial hair has no colour of its own and follows the hair.
        Tint(currentActiveFacialHair, looks.hair_color);
    }

    private static void Tint(SkinnedMeshRenderer? hair, string? hexColor)
    {
        if (hair is null) return;
        Show(hair);
        hair.Material.Color = UtilityFunctions.HexToColor(hexColor);
    }

    /// <summary>Arms and knees in the skin material of that number; without one they keep theirs.</summary>
    private void SetSkinColor(int skinNumber)
    {
        // The head is not covered here; SetHead picks its material from the same number, so the
        // two lists must agree on numbering.
        if (FindMaterial(Properties.skinToneMaterials, "Skin", skinNumber) is not { } skin) return;
        arms.SharedMaterial = skin;
        knees.SharedMaterial = skin;
    }

    private void SetFullKit(PlayerAppearance looks, bool isGoalkeeper)
    {
        // Without a kit the gloves and boots stay unpainted as well, although their colours come
        // from the appearance.
        if (looks.kit is not { } kit) return;
        if (isGoalkeeper)
        {
            PaintShirt(gkShirt, kit, PlayerModelMaterialType.GKMAT);
            // The pattern number is appended to a fixed zero, so pattern 3 gives
            // "Goalkeeper_Color_PT03"; the boots' name is built the same way.
            if (looks.gloves is { } gloves)
                KitMaterial.Paint(gkGloves, "Goalkeeper_Color_PT0" + gloves.gloves_pattern, gloves.gloves_color_1, gloves.gloves_color_2, gloves.gloves_color_3,
                    PlayerModelMaterialType.GKMAT);
        }
        else PaintShirt(shirt, kit, PlayerModelMaterialType.PLAYERMAT);
        SetKitShorts(kit);
        SetKitSocks(kit);
        if (looks.boots is { } shoes)
            KitMaterial.Paint(boots, "Boots_Color_PT0" + shoes.boots_pattern, shoes.boots_color_1, shoes.boots_color_2, shoes.boots_color_3,
                PlayerModelMaterialType.BOOTS);
        PaintCollar(kit);
    }

    /// <summary>The shirt of a single view, and the collar, which takes the shorts' pattern and colours.</summary>
    private void SetKitShirt(SkinnedMeshRenderer piece, ClubKit? kit)
    {
        if (kit is null) return;
        // A kit without a shirt pattern leaves the piece in its present material, but the collar
        // is still painted. Goalkeeper pieces also use the PLAYERMAT base here, unlike the full
        // figure's GKMAT shirt.
        if (kit.shirt_pattern is not null) PaintShirt(piece, kit, PlayerModelMaterialType.PLAYERMAT);
        PaintCollar(kit);
    }

    private void SetKitShorts(ClubKit? kit)
    {
        if (kit?.shorts_pattern is null) return;
        KitMaterial.Paint(shorts, kit.shorts_pattern, kit.shorts_color_1, kit.shorts_color_2, kit.shorts_color_3, PlayerModelMaterialType.PLAYERMAT);
    }

    private void SetKitSocks(ClubKit? kit)
    {
        if (kit?.socks_pattern is null) return;
        KitMaterial.Paint(socks, kit.socks_pattern, kit.socks_color_1, kit.socks_color_2, kit.socks_color_3, PlayerModelMaterialType.PLAYERMAT);
    }

    private void PaintShirt(SkinnedMeshRenderer piece, ClubKit kit, PlayerModelMaterialType type) =>
        KitMaterial.Paint(piece, kit.shirt_pattern, kit.shirt_color_1, kit.shirt_color_2, kit.shirt_color_3, type);

    private void PaintCollar(ClubKit kit)
    {
        // Only paints; showing or hiding the collar is left to the calling views.
        if (kit.polo_collar)
            KitMaterial.Paint(poloNeck, kit.shorts_pattern, kit.shorts_color_1, kit.shorts_color_2, kit.shorts_color_3, PlayerModelMaterialType.PLAYERMAT);
    }

    /// <summary>The first mesh named the prefix and the number in two digits at least ("Head_F05", "Head_F123").</summary>
    private static SkinnedMeshRenderer? FindMesh(List<SkinnedMeshRenderer> meshes, string prefix, int number)
    {
        var name = prefix + number.ToString("00", CultureInfo.InvariantCulture);
        // The name must match exactly, including case; null means that no mesh has it, and each
        // caller decides what follows.
        return meshes.Find(m => m.Owner.Name == name);
    }

    /// <summary>The first material named the prefix and the number ("Skin6").</summary>
    private static Material? FindMaterial(Material?[] materials, string prefix, int number)
    {
        // The number is not padded here, unlike in mesh names. Null entries in the list are passed
        // over.
        var name = prefix + number.ToString(CultureInfo.InvariantCulture);
        return Array.Find(materials, m => m?.Name == name);
    }

    /// <summary>
    /// Switches the whole owning object rather than the renderer alone, so its child objects vanish
    /// and return with it.
    /// </summary>
    private static void Show(Renderer piece, bool shown = true) => piece.Owner.SetActive(shown);
}
