/*
 * Checks the looks that are laid over a figure already dressed: the ghost, the silhouette of an
 * unknown player, a preset and a random model. Ghost and silhouette swap the shared materials and
 * keep the real ones in savedGhostMaterials and savedMaterials, from which Reset or the next
 * dressing restores them. The tests therefore note the real materials before the swap and
 * afterwards compare by reference, not by look.
 */
using Engine.Graphics;
using Engine.Graphics.Rendering;
using static ModelStage;

public sealed class PlayerModelLooksTests : IDisposable
{
    private readonly ModelStage _stage = new();

    private PlayerModel Model => _stage.Model;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A snapshot of the pieces visible at the time of the call. It has to be taken before a swap,
    /// and its keys then name the pieces to compare even if others are shown later.
    /// </summary>
    private Dictionary<SkinnedMeshRenderer, Material?> MaterialsOfShownPieces() =>
        Model.Owner.GetComponentsInChildren<SkinnedMeshRenderer>().Where(Shown).ToDictionary(p => p, p => p.SharedMaterial);

    [Fact]
    public void A_ghost_twice_saves_fourteen_and_the_next_dressing_starts_from_the_real_materials()
    {
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, null, 0f);
        var real = MaterialsOfShownPieces();

        Model.SetAsGhost();
        // The second call must save nothing: it would find the ghost material on the pieces, and
        // Reset would then put the ghost back as if it were the real one. The count therefore
        // stays at 14.
        Model.SetAsGhost();

        Assert.Equal(14, Model.savedGhostMaterials.Count);
        Assert.All(real.Keys, piece => Assert.Same(Model.ghostPlayerMaterial, piece.SharedMaterial));
        Model.Reset();
        Assert.Empty(Model.savedGhostMaterials);
        Assert.All(real, pair => Assert.Same(pair.Value, pair.Key.SharedMaterial));
    }

    [Fact]
    public void A_ghost_undone_after_its_pieces_were_hidden_still_gives_every_material_back()
    {
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, null, 0f);
        var eyes = Model.eyes.SharedMaterial;
        Model.SetAsGhost();
        // Hides the eyes and most of the figure after the ghost was applied. Giving materials back
        // only to the pieces in sight would leave the eyes a ghost when the head view shows them
        // again.
        Model.SetShirt(Kelvo.ClubKit.CreateDefault(), restPose: false);

        Model.SetPlayer(Player(), PlayerModel.ViewModes.HEAD, null, 0f);

        Assert.Same(eyes, Model.eyes.SharedMaterial);
        Assert.DoesNotContain(MaterialsOfShownPieces().Values, m => ReferenceEquals(m, Model.ghostPlayerMaterial));
    }

    [Fact]
    public void A_goalkeepers_silhouette_keeps_his_kit_and_undoes_with_the_ghost_in_order()
    {
        Model.SetPlayer(Player(goalkeeper: true, extraLooks: """{"gloves":{"pattern":1}}"""), PlayerModel.ViewModes.FULL, null, 0f);
        var gkShirt = Model.gkShirt.SharedMaterial;
        var gloves = Model.gkGloves.SharedMaterial;
        var knees = Model.knees.SharedMaterial;

        Model.SetAsUnknown();
        // Shirt and gloves are neither swapped nor saved, so the kit stays recognisable while skin
        // and head turn dark.
        Assert.Equal(13, Model.savedMaterials.Count);
        Assert.Same(Model.unknownPlayerMaterial, Model.knees.SharedMaterial);
        Assert.Same(Model.unknownPlayerMaterial, Model.currentActiveHead!.SharedMaterial);
        Assert.Equal((gkShirt, gloves), (Model.gkShirt.SharedMaterial, Model.gkGloves.SharedMaterial));

        // Laid over the silhouette, the ghost saves the silhouette material for the knees. Reset
        // has to undo the ghost first and the silhouette second; the other way round, the knees
        // would end in the unknown material.
        Model.SetAsGhost();
        Assert.Same(Model.ghostPlayerMaterial, Model.gkShirt.SharedMaterial);
        Model.Reset();
        Assert.Equal((gkShirt, gloves, knees), (Model.gkShirt.SharedMaterial, Model.gkGloves.SharedMaterial, Model.knees.SharedMaterial));
    }

    [Fact]
    public void A_preset_picks_meshes_by_place_and_hides_what_it_does_not_have()
    {
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, null, 0f);
        Assert.True(Shown(Model.currentActiveFacialHair!));

        // Preset numbers are places in the lists and start at 0: head 3 is Head_F04, hair 7 is
        // Hair_A08 and band 1 is HairBand_A02. In an appearance the number is the one in the name.
        // The type 0 for facial hair is a valid place too, so it is hasFacialHair that hides it.
        Model.SetShirtOnActivePlayer(Kelvo.ClubKit.CreateDefault(), randomizeModel: true,
            new PlayerModelData(headType: 3, hairType: 7, facialHairType: 0, skinColor: 2, hairColor: 4, hasHair: true, hasFacialHair: false,
                hasHairBand: true, hairBandType: 1));

        Assert.Equal(("Head_F04", "Hair_A08", "HairBand_A02"), (Model.currentActiveHead!.Owner.Name, Model.currentActiveHair!.Owner.Name,
            Model.currenctActiveHairBand!.Owner.Name));
        Assert.True(Shown(Model.currentActiveHair) && Shown(Model.currenctActiveHairBand));
        Assert.DoesNotContain(Model.facialHairStyles, Shown);
        // A preset wears the configured hair material itself, unlike an appearance, which colours
        // another one.
        Assert.Same(_stage.Properties.hairMaterials[4], Model.currentActiveHair.SharedMaterial);
        Assert.Equal("Skin2", Model.arms.SharedMaterial!.Name);
        // The head takes over the colour of the arms' skin material, on a material that is not the
        // configured one.
        Assert.Equal(Model.arms.SharedMaterial.Color, Model.currentActiveHead.SharedMaterial!.Color);
        Assert.NotSame(_stage.Properties.headMaterials[1], Model.currentActiveHead.SharedMaterial);
        Assert.Equal(PlayerModel.ViewModes.FULL, Model.viewMode);
        Assert.Equal("FFFFFF", Model.shirt.SharedMaterial!.GetColor("_BaseColor").ToHex());
    }

    [Fact]
    public void Random_looks_always_wear_a_numbered_skin()
    {
        // A fixed seed repeats the same 200 draws in each run, so a failure can be reproduced.
        Model.random = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            Model.RandomizeModel(null);
            Assert.Matches("^Skin[1-8]$", Model.arms.SharedMaterial!.Name);
            Assert.True(Shown(Model.currentActiveHead!) && Shown(Model.shirt));
            // Random models get no hair band; only a preset asks for one here.
            Assert.DoesNotContain(Model.hairBandStyles, Shown);
        }
    }
}
