/*
 * Assembles a footballer on the given root object in one pass. FigureBuilder makes the body first,
 * and the later steps read the head bone, the name label and the garment parts from the figure it
 * returns. Three animators then sit on separate objects, the root, the ball and the head, each
 * with its own controller from FigurePoses. Last, a PlayerModel on the root receives references to
 * these parts, so code that holds the root reaches them through that one component.
 */
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Kelvo.Visuals;

/// <summary>
/// The footballer template: the generated figure with its pose player, a ball that follows the poses' ball
/// clips, the face's trigger player on the head and the name plate, wired into one <see cref="PlayerModel"/>.
/// </summary>
public static class PlayerModelTemplate
{
    public const string Path = "Prefabs/PlayerModel";

    [Template(Path)]
    public static void Build(SceneObject root)
    {
        var figure = FigureBuilder.BuildOn(root);
        root.AddComponent<Animator>().Controller = FigurePoses.CreateController();

        var ball = MatchProps.Ball(root);
        ball.AddComponent<Animator>().Controller = FigurePoses.CreateBallController();
        // The ball starts hidden and nothing in this method shows it; the model gets the reference
        // below, through which it can be switched on.
        ball.SetActive(false);

        // The head is looked up by the exact bone key "Head", so that key must stay in step with
        // the rig.
        var head = figure.Bones["Head"].Owner;
        head.AddComponent<Animator>().Controller = FigurePoses.CreateFaceController();
        head.AddComponent<FacialAnim>();

        var plate = figure.NameLabel.Owner.AddComponent<NamePlateRotation>();
        // ClipController writes a player's name through the model's plate and this label, and
        // skips the name when either is null.
        plate.nameLabel = figure.NameLabel;
        plate.followThisObjPosition = root;

        var properties = PlayerModel.Properties;
        var model = root.AddComponent<PlayerModel>();
        model.nameLabelPlate = plate;
        model.playerBall = ball;
        model.rigTransform = figure.Rig;
        model.heads = figure.Heads;
        model.hairStyles = figure.HairStyles;
        model.facialHairStyles = figure.FacialHairStyles;
        model.hairBandStyles = figure.HairBands;
        model.eyes = figure.Eyes;
        model.mouth = figure.Mouth;
        model.arms = figure.Arms;
        model.knees = figure.Knees;
        model.boots = figure.Boots;
        model.shirt = figure.Shirt;
        model.shorts = figure.Shorts;
        model.socks = figure.Socks;
        model.poloNeck = figure.PoloNeck;
        model.captainShirt = figure.CaptainShirt;
        model.captainBracelet = figure.CaptainBracelet;
        model.gkShirt = figure.GkShirt;
        model.gkGloves = figure.GkGloves;
        model.shirtUpperBody = figure.ShirtUpperBody;
        model.gkShirtUpperBody = figure.GkShirtUpperBody;
        model.shirtHead = figure.ShirtHead;
        model.poloShirtHead = figure.PoloShirtHead;
        model.gkShirtHead = figure.GkShirtHead;
        model.shirtStatic = figure.ShirtStatic;
        model.trainingVest = figure.TrainingVest;
        model.trainingVestUpperBody = figure.TrainingVestUpperBody;
        model.ghostPlayerMaterial = properties.ghostPlayerMaterial;
        model.unknownPlayerMaterial = properties.unknownPlayerMaterial;
    }
}
