using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Text3D;
using Engine.Scene;
using Engine.Tweening;

/// <summary>
/// The chant rhythm game: one chant line, one note ball per word running down its own lane for ever; a lane
/// tapped while its ball is in the hit box turns the word green, a miss turns it red, each pass again.
/// </summary>
public class MotivationHitSystem : Component
{
    public const string HitTag = "<color=green>";
    public const string MissTag = "<color=red>";
    public const string CloseTag = "</color>";

    private const float BallEndZ = 5f;
    private const float BallStartZ = 20f;
    private const float RunSeconds = 5f;
    private const float RestSeconds = 0.5f;

    public MotivationSongs songGenerator = null!;
    public TextMesh songText = null!;
    public MotivationNoteBalls[] hitBoxBalls = [];
    public List<string> listOfWordsToChant = [];
    public string chantString = "";
    public string[] chantSplitUp = [];
    public RenderTexture? viewTexture;

    protected override void OnStart()
    {
        listOfWordsToChant = songGenerator.GenerateSongToChant();
        chantString = listOfWordsToChant[0];
        chantSplitUp = chantString.Split(' ');
        songText.Text = chantString;
        for (var i = 0; i < chantSplitUp.Length && i < hitBoxBalls.Length; i++)
        {
            hitBoxBalls[i].SetNoteBall(i, i, this);
            StartBallMovement(i);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var ball in hitBoxBalls) Tweens.Kill(ball.Transform);
        viewTexture?.Dispose();
    }

    /// <summary>A lane button: the lane's ball is hit inside the box, else the tap is a miss.</summary>
    public void LaneClicked(int lane)
    {
        var ball = Array.Find(hitBoxBalls, b => b.laneID == lane);
        if (ball is null) return;
        if (ball.isActive)
        {
            ball.wasHit = true;
            NoteReaction(true, ball.noteID);
        }
        else
        {
            ball.failed = true;
            NoteReaction(false, ball.noteID);
        }
    }

    public void NoteReaction(bool hit, int id)
    {
        Engine.Log.Debug((hit ? "YAY you hit note: " : "BUH you missed note: ") + id);
        CalculateStartAndEndOfEffect(id, hit);
    }

    /// <summary>Wraps the word in a colour tag, around any tags an earlier pass gave it.</summary>
    public void CalculateStartAndEndOfEffect(int id, bool success)
    {
        var words = chantString.Split(' ');
        var start = 0;
        for (var i = 0; i < id; i++) start += words[i].Length + 1;
        var open = success ? HitTag : MissTag;
        var end = start + words[id].Length + open.Length;
        chantString = chantString.Insert(start, open).Insert(end, CloseTag);
        songText.Text = chantString;
    }

    /// <summary>Ball i, after i seconds, runs to the end of its lane, rests, starts over at the top, for ever.</summary>
    public void StartBallMovement(int ballIndex)
    {
        var ball = hitBoxBalls[ballIndex];
        var transform = ball.Transform;
        transform.TweenLocalPositionZ(BallEndZ, RunSeconds).SetDelay(ballIndex).OnComplete(() =>
            Tweens.DelayedCall(RestSeconds, () =>
            {
                if (ball.IsDestroyed) return;
                transform.LocalPosition = new Vector3(transform.LocalPosition.X, 0, BallStartZ);
                ball.ResetNoteBall();
                StartBallMovement(ballIndex);
            }).SetTarget(transform));
    }
}
