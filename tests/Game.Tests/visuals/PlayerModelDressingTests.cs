/*
 * Checks how PlayerModel turns an appearance, a kit and a view mode into visible pieces, materials
 * and bone scales. Each test dresses the single figure of its own ModelStage through SetPlayer or
 * one of its relatives and reads the pieces straight afterwards, without running a frame. Several
 * tests dress the same figure more than once on purpose, because what a dressing replaces, resets
 * or leaves from the one before is part of the behaviour.
 */
using System.Numerics;
using Engine.Graphics;
using Kelvo;
using static ModelStage;

public sealed class PlayerModelDressingTests : IDisposable
{
    private readonly ModelStage _stage = new();

    private PlayerModel Model => _stage.Model;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The number is padded to two digits to form the name: 5 gives Head_F05 and 12 gives Head_F12.
    /// For 123, 0 and -3 there is no such head, and the first one is shown instead of none.
    /// </summary>
    [Theory]
    [InlineData(5, "Head_F05")]
    [InlineData(12, "Head_F12")]
    [InlineData(123, "Head_F01")]
    [InlineData(0, "Head_F01")]
    [InlineData(-3, "Head_F01")]
    public void The_head_is_found_by_its_two_digit_name_or_else_the_first(int headType, string shown)
    {
        Model.SetPlayer(Player(extraLooks: $$"""{"head_type":{{headType}}}"""), PlayerModel.ViewModes.FULL, null, 0f);

        Assert.Equal(shown, Model.currentActiveHead!.Owner.Name);
        // Compares the whole list of shown heads, so a head left visible beside the chosen one
        // fails too.
        Assert.Equal([shown], Model.heads.Where(Shown).Select(h => h.Owner.Name));
    }

    [Fact]
    public void Skin_head_and_hair_materials_by_name_and_number()
    {
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, null, 0f);

        // The base looks ask for skin 6, hair 4 and facial hair 2. The skin number picks two
        // materials, Skin6 for arms and knees and Head6 for the head.
        Assert.Equal(("Skin6", "Skin6", "Head6"), (Model.arms.SharedMaterial!.Name, Model.knees.SharedMaterial!.Name, Model.currentActiveHead!.SharedMaterial!.Name));
        Assert.Equal(("Hair_A04", "FacialHair_A02"), (Model.currentActiveHair!.Owner.Name, Model.currentActiveFacialHair!.Owner.Name));
        Assert.Equal(Color.FromBytes(0x3B, 0x24, 0x14), Model.currentActiveHair.SharedMaterial!.Color);
        // The hair colour is set on a material other than the configured one; tinting that one
        // would carry the colour over to whoever uses it next.
        Assert.NotSame(_stage.Properties.hairMaterials[0], Model.currentActiveHair.SharedMaterial);

        // No such number: no hair, and a skin without a material keeps the last one.
        Model.SetPlayer(Player(extraLooks: """{"skin_color":9,"hair_style":0,"facial_hair":40}"""), PlayerModel.ViewModes.FULL, null, 0f);
        Assert.Null(Model.currentActiveHair);
        Assert.Null(Model.currentActiveFacialHair);
        Assert.Equal("Skin6", Model.arms.SharedMaterial!.Name);
        Assert.DoesNotContain(Model.hairStyles, Shown);
    }

    [Fact]
    public void Every_dressing_paints_each_kit_piece_with_a_new_copy_of_its_base()
    {
        var kit = new[] { Model.shirt, Model.shorts, Model.socks, Model.boots, Model.poloNeck };
        var player = Player(extraLooks: """{"boots":{"color1":"000000","color2":"FF0000","pattern":2}}""");
        Model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);
        // Kept before the second dressing replaces them. The old and new materials are then
        // compared piece by piece, so a dressing that repainted the existing material would be
        // caught.
        var first = kit.Select(p => p.SharedMaterial!).ToList();
        Model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);

        Assert.Equal(5, first.Distinct().Count());
        Assert.All(kit.Zip(first), pair => Assert.NotSame(pair.Second, pair.First.SharedMaterial));
        // The configured outfit material must not be worn itself, or painting one piece would
        // change the base for all later copies.
        Assert.DoesNotContain(first, m => ReferenceEquals(m, _stage.Properties.playerOutfitMaterial));
        Assert.Equal(("FPlayer_Color_PT05", "FPlayer_Color_PT02", "FPlayer_Color_PT01", "Boots_Color_PT02"),
            (first[0].MainTexture!.Name, first[1].MainTexture!.Name, first[2].MainTexture!.Name, first[3].MainTexture!.Name));
        // The boots are copied from a base of their own, which shows in the shader.
        Assert.Equal(_stage.Properties.playerOutfitBootsMaterial!.Shader, first[3].Shader);
        Assert.Equal(Color.FromBytes(0xAE, 0, 0), first[0].GetColor("_BaseColor"));
    }

    [Fact]
    public void Hex_colours_with_or_without_hash_and_white_for_an_absent_one()
    {
        // color3 is left out on purpose. The three colours go to _BaseColor, _Color and
        // _ColorDetail in that order, so the missing one shows as white in _ColorDetail.
        Model.SetPlayer(Player(extraLooks: """{"boots":{"color1":"000000","color2":"#FF0000","pattern":1}}"""), PlayerModel.ViewModes.FULL, null, 0f);

        Assert.Equal((Color.Black, Color.FromBytes(255, 0, 0), Color.White),
            (Colour(Model.boots, "_BaseColor"), Colour(Model.boots, "_Color"), Colour(Model.boots, "_ColorDetail")));
    }

    [Fact]
    public void A_polo_collar_wears_the_shorts_pattern_and_colours()
    {
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, null, 0f);

        Assert.True(Shown(Model.poloNeck));
        // The kit's shirt has pattern PT05 and its socks PT01, so PT02 on the collar can only come
        // from the shorts.
        Assert.Equal("FPlayer_Color_PT02", Model.poloNeck.SharedMaterial!.MainTexture!.Name);
        Assert.Equal((Color.FromBytes(0x11, 0x22, 0x33), Color.FromBytes(0x44, 0x55, 0x66), Color.FromBytes(0x77, 0x88, 0x99)),
            (Colour(Model.poloNeck, "_BaseColor"), Colour(Model.poloNeck, "_Color"), Colour(Model.poloNeck, "_ColorDetail")));

        Model.SetPlayer(Player(extraLooks: """{"kit":{"polo_collar":false}}"""), PlayerModel.ViewModes.HEAD, null, 0f);
        Assert.False(Shown(Model.poloNeck));
    }

    /// <summary>
    /// The value is first clamped to 0 to 1 and then added to 0.5: 1.7 becomes 1 and gives 1.5,
    /// -0.2 becomes 0 and gives 0.5, while 0.25 is in range and gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1.5f)]
    [InlineData(-0.2f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 0.75f)]
    public void Shape_values_are_held_within_0_to_1_and_mapped_onto_the_range(float value, float scale)
    {
        // The invariant culture writes a decimal point; under a culture with a decimal comma, 0,5
        // would break the JSON below.
        var v = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Three dollar signs make three braces the mark of an inserted value, so the JSON may end
        // objects with two closing braces in a row.
        Model.SetPlayer(Player(extraLooks: $$$"""{"body":{"arms":{{{v}}},"spine":{{{v}}}},"face":{"nose_sides":{{{v}}}}}"""), PlayerModel.ViewModes.FULL, null, 0f);

        Assert.Equal(new Vector3(scale), Model.xzScalableBones.leftArmAdjust!.LocalScale);
        Assert.Equal(new Vector3(scale), Model.xzScalableBones.rightArmAdjust!.LocalScale);
        // The spine is scaled across two axes only; X stays at 1, whereas the arms and the nose
        // take the value on all three.
        Assert.Equal(new Vector3(1f, scale, scale), Model.xzScalableBones.SpineAdjust!.LocalScale);
        Assert.Equal(new Vector3(scale), Model.xyzScalableBones.LeftNoseAdjust!.LocalScale);
        // Height spans 0.95 to 1.05 only; an absent value counts as 0.
        Assert.Equal(new Vector3(0.95f), Model.xyzScalableBones.Global!.LocalScale);
    }

    [Fact]
    public void The_head_view_undoes_body_shapes_and_the_full_view_without_shape_values_keeps_them()
    {
        Model.SetPlayer(Player(extraLooks: """{"body":{"legs":1,"spine1":1}}"""), PlayerModel.ViewModes.FULL, null, 0f);
        // The base looks have no body, so the merge adds the null as it stands and the player has
        // no shape values. The full view then leaves the bones alone, and the legs keep the 1.5
        // from the dressing before (0.5 plus a value of 1).
        Model.SetPlayer(Player(extraLooks: """{"body":null}"""), PlayerModel.ViewModes.FULL, null, 0f);
        Assert.Equal(new Vector3(1.5f), Model.xzScalableBones.leftLegAdjust!.LocalScale);

        Model.SetPlayer(Player(), PlayerModel.ViewModes.HEAD, null, 0f);

        Assert.Equal(Vector3.One, Model.xzScalableBones.leftLegAdjust.LocalScale);
        Assert.Equal(Vector3.One, Model.xzScalableBones.Spine1Adjust!.LocalScale);
        // The head view has a shirt piece of its own, shirtHead, and the full shirt is hidden with
        // the rest of the body.
        Assert.True(Shown(Model.shirtHead) && Shown(Model.currentActiveHead!) && Shown(Model.eyes));
        Assert.False(Shown(Model.shirt) || Shown(Model.arms) || Shown(Model.shorts));
    }

    [Fact]
    public void A_goalkeeper_wears_his_shirt_and_gloves_in_place_of_the_outfield_shirt_and_arms()
    {
        Model.SetPlayer(Player(goalkeeper: true, extraLooks: """{"gloves":{"color1":"00FF00","pattern":3}}"""), PlayerModel.ViewModes.FULL, null, 0f);

        Assert.True(Shown(Model.gkShirt) && Shown(Model.gkGloves) && Shown(Model.knees));
        Assert.False(Shown(Model.shirt) || Shown(Model.arms));
        // The goalkeeper's shirt takes the same kit pattern as an outfield shirt, PT05; the glove
        // pattern 3 becomes the texture Goalkeeper_Color_PT03.
        Assert.Equal(("FPlayer_Color_PT05", "Goalkeeper_Color_PT03"), (Model.gkShirt.SharedMaterial!.MainTexture!.Name, Model.gkGloves.SharedMaterial!.MainTexture!.Name));
        Assert.Equal(Color.FromBytes(0, 255, 0), Colour(Model.gkGloves, "_BaseColor"));

        // The head and upper body views each have a goalkeeper piece of their own, so the swap has
        // to be made per view and not for the full shirt alone.
        Model.SetPlayer(Player(goalkeeper: true), PlayerModel.ViewModes.HEAD, null, 0f);
        Assert.True(Shown(Model.gkShirtHead));
        Assert.False(Shown(Model.shirtHead));
        Model.SetPlayer(Player(goalkeeper: true), PlayerModel.ViewModes.UPPER_BODY, null, 0f);
        Assert.True(Shown(Model.gkShirtUpperBody));
        Assert.False(Shown(Model.shirtUpperBody));
    }

    [Fact]
    public void Mode_fallbacks()
    {
        // C# lets any number be cast to an enum, so a value without a name can arrive here; it is
        // treated as FULL.
        Model.SetPlayer(Player(), (PlayerModel.ViewModes)9, null, 0f);
        Assert.Equal(PlayerModel.ViewModes.FULL, Model.viewMode);
        Assert.True(Shown(Model.shirt) && Shown(Model.boots));

        // The card ignores the HEAD it is asked for and always shows the whole figure.
        Model.SetPlayer3DCard(Player(), PlayerModel.ViewModes.HEAD);
        Assert.Equal(PlayerModel.ViewModes.FULL, Model.viewMode);
        Assert.True(Shown(Model.shirt) && Shown(Model.socks));

        // A match player has no shorts view: he is dressed whole, as an outfield player without a bib.
        var keeperOnTheBench = MatchPlayer.PlayerFromToken(Newtonsoft.Json.Linq.JObject.Parse("""{"is_gk":true,"field_position":"SUB1"}"""));
        // The token has no looks, and a player without an appearance would not be dressed.
        keeperOnTheBench.appearance = Looks();
        Model.SetPlayerMatch(keeperOnTheBench, PlayerModel.ViewModes.SHORTS, null, 0f);
        Assert.Equal(PlayerModel.ViewModes.FULL, Model.viewMode);
        Assert.True(Shown(Model.shirt) && Shown(Model.arms));
        Assert.False(Shown(Model.gkShirt) || Shown(Model.trainingVest));

        // The same player in a supported view wears the goalkeeper's shirt and the bib, so their
        // absence above came from the fallback and not from his data.
        Model.SetPlayerMatch(keeperOnTheBench, PlayerModel.ViewModes.FULL, null, 0f);
        Assert.True(Shown(Model.gkShirt) && Shown(Model.trainingVest));

        // An appearance in the full mode leaves the figure bare; a player without one is not dressed at all.
        Model.SetPlayer(Looks(), isSub: false, isGoalkeeper: false);
        // This overload takes no view mode and uses the one the model already has, which is FULL
        // after the call before.
        Assert.DoesNotContain(Model.Owner.GetComponentsInChildren<Engine.Graphics.Rendering.SkinnedMeshRenderer>(), Shown);
        // The call ends before the mode is stored, so viewMode keeps FULL although HEAD was asked
        // for.
        Model.SetPlayer(new Player(), PlayerModel.ViewModes.HEAD, null, 0f);
        Assert.Equal(PlayerModel.ViewModes.FULL, Model.viewMode);
    }

    [Theory]
    [InlineData(PlayerModel.ViewModes.SHIRT, "shirtStatic")]
    [InlineData(PlayerModel.ViewModes.SHORTS, "shorts")]
    [InlineData(PlayerModel.ViewModes.SOCKS, "socks", "boots")]
    public void Single_piece_views_show_only_their_piece(PlayerModel.ViewModes mode, params string[] pieces)
    {
        var kit = ClubKit.FromJToken(Newtonsoft.Json.Linq.JObject.Parse(Kit));
        // The collar is a separate piece that is shown with the stand-alone shirt, and it would
        // spoil the list of expected pieces.
        kit.polo_collar = false;
        // Has to be set before the dressing, as the overload used here has no parameter for it.
        Model.viewMode = mode;
        Model.SetPlayer(Looks(), kit, isSub: false, isGoalkeeper: false);

        var shown = Model.Owner.GetComponentsInChildren<Engine.Graphics.Rendering.SkinnedMeshRenderer>().Where(Shown).ToList();
        // Attribute arguments cannot hold renderers, so the pieces are named and looked up by
        // reflection. Renaming one of these fields compiles but makes GetField return null, and
        // the test throws.
        var expected = pieces.Select(p => (Engine.Graphics.Rendering.SkinnedMeshRenderer)typeof(PlayerModel).GetField(p)!.GetValue(Model)!).ToList();
        // Sorts the shown pieces into the expected order. A piece that was not expected gets index
        // -1, moves to the front and makes the comparison fail.
        Assert.Equal(expected, shown.OrderBy(p => expected.IndexOf(p)));
        Assert.Equal(Vector3.One, Model.xzScalableBones.Spine1Adjust!.LocalScale);
    }

    [Fact]
    public void The_shirt_of_a_kit_alone()
    {
        var kit = ClubKit.FromJToken(Newtonsoft.Json.Linq.JObject.Parse(Kit));
        // Dresses the whole figure first, so that SetShirt has a head and a worn shirt to hide.
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, null, 0f);

        Model.SetShirt(kit, restPose: true);

        Assert.Equal(PlayerModel.ViewModes.SHIRT, Model.viewMode);
        Assert.True(Shown(Model.shirtStatic) && Shown(Model.poloNeck));
        Assert.False(Shown(Model.shirt) || Shown(Model.currentActiveHead!));
        Assert.Equal("FPlayer_Color_PT05", Model.shirtStatic.SharedMaterial!.MainTexture!.Name);
        // restPose puts layer 0 of the animator into this state at once, with no frame run in
        // between.
        Assert.Equal("FP_Pose_00", Model.anim!.GetCurrentStateInfo(0).Name);
    }
}
