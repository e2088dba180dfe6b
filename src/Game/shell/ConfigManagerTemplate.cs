/*
 * Puts a ConfigManager on the given root and fills it with the configuration that other code reads
 * through it. Plain data assets load by their type, objects to be spawned come as templates found
 * by path, and the dialog and stadium configurations come from their own builder methods. The
 * assignments mostly stand alone, but the page configuration has to be in place before the unbuilt
 * pages are registered in it.
 */
using Engine.Resources;
using Engine.Scene;

/// <summary>The configuration holder's object: the data assets from their files, the templates it spawns.</summary>
public static class ConfigManagerTemplate
{
    [Template(ConfigManager.TemplatePath)]
    public static void Build(SceneObject root)
    {
        var holder = root.AddComponent<ConfigManager>();
        holder.colorConfig = DataAssets.Load<ColorConfig>();
        holder.backgroundConfig = DataAssets.Load<BackgroundConfig>();
        // Put together here rather than loaded: each entry is looked up by the path constant its
        // own class declares, so a changed path needs no edit here.
        holder.prefabConfig = new PrefabsConfig
        {
            photoShootObject = Templates.Find(PhotoShoot.TemplatePath),
            particleSpawner = Templates.Find(EffectTemplates.ParticleSpawnerPath),
            tutorialHand = Templates.Find(EffectTemplates.TutorialHandPath),
            TextThatShakesOff = Templates.Find(TextThatShakesOffTemplate.Path),
            playerModel = Templates.Find(PlayerModelTemplate.Path),
            conffettiSpawn = Templates.Find(ConfettiControllerTemplate.Path),
            playerCard2D = Templates.Find(PlayerCardController2DTemplate.Path),
            playerCard3D = Templates.Find(PlayerCardController3DTemplate.Path),
        };
        holder.playerCardConfig = DataAssets.Load<PlayerCardConfig>();
        holder.skillCircleConfig = DataAssets.Load<SkillCircleConfig>();
        holder.playerPositionChart = DataAssets.Load<PlayerPositionChart>();
        holder.flagConfig = DataAssets.Load<FlagConfig>();
        holder.inlineSpriteConfig = DataAssets.Load<InlineSpriteConfig>();
        holder.iconsConfig = DataAssets.Load<IconsConfig>();
        holder.modalConfig = ModalConfig.FromTemplates();
        holder.soundConfig = DataAssets.Load<SoundConfig>();
        holder.playerModelProperties = DataAssets.Load<PlayerModelProperties>();
        holder.pageConfig = DataAssets.Load<PageConfig>();
        // Works on the page configuration assigned just above, so it must stay after that load.
        PlaceholderPageTemplate.RegisterUnbuilt(holder.pageConfig);
        // AppManager.StartApp passes this picture to DataManager, and skips that step when it is
        // null.
        holder.deaultManagerImage = AssetSprites.Load("sprites/manager_default");
        holder.stadiumFacilityImagesConfig = DataAssets.Load<StadiumFacilityImagesConfig>();
        holder.stadiumConfig = StadiumPlaceholderParts.Config();
    }
}
