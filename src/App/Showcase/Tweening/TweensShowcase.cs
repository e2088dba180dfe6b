using System.Numerics;
using App.Showcase.UI;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Tweening;

namespace App.Showcase.Tweening;

/// <summary>
/// The "tweens" scene: one dot per ease running back and forth, and a spinner, a punch, a chase after a moving
/// target, a shake and a count-up. Positions are in a 540-wide portrait space that the renderer scales; the
/// names and the count are labels in the game's fonts over it, and a UI badge fades through its canvas group and
/// shifts its colour.
/// </summary>
public sealed class TweensShowcase : Component
{
    public const string SceneName = "tweens";
    public const float TrackStart = 170f;
    public const float TrackEnd = 510f;

    /// <summary>Reference units (1080 wide) per unit of the 540-wide layout space.</summary>
    private const float ToReference = 2f;

    private static readonly Ease[] Eases =
        [Ease.Linear, Ease.InOutSine, Ease.OutQuad, Ease.OutCubic, Ease.OutBack, Ease.OutElastic, Ease.OutBounce, Ease.Flash, Ease.Punch];

    private readonly List<(Ease Ease, Transform Dot)> _rows = [];

    public IReadOnlyList<(Ease Ease, Transform Dot)> Rows => _rows;

    public Transform Spinner { get; private set; } = null!;

    public Transform Pulser { get; private set; } = null!;

    public Transform Leader { get; private set; } = null!;

    public Transform Chaser { get; private set; } = null!;

    public Transform Shaker { get; private set; } = null!;

    public long Count { get; private set; }

    public Label CountLabel { get; private set; } = null!;

    public CanvasGroup Fade { get; private set; } = null!;

    [SceneBuilder(SceneName)]
    public static void Build() => new SceneObject("Tweens").AddComponent<TweensShowcase>();

    protected override void OnEnable()
    {
        if (Host.Current is { IsHeadless: false } host) host.GetSystem<TweensShowcaseRenderer>();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < Eases.Length; i++)
        {
            // The punch swings back past its start, so it starts mid-track to stay in view.
            var start = Eases[i] == Ease.Punch ? (TrackStart + TrackEnd) / 2f : TrackStart;
            var dot = Place($"{Eases[i]}", new Vector2(start, 130f + i * 62f));
            dot.TweenLocalPositionX(TrackEnd, 1.5f).SetEase(Eases[i]).SetLoops(-1, LoopType.Yoyo);
            _rows.Add((Eases[i], dot));
        }

        Spinner = Place("Spinner", new Vector2(80f, 760f));
        Spinner.TweenLocalRotation(new Vector3(0f, 0f, 360f), 2f).SetLoops(-1);

        Pulser = Place("Pulser", new Vector2(200f, 760f));
        Tweens.Sequence().Append(Pulser.PunchScale(new Vector3(0.6f), 0.6f, vibrato: 6)).AppendInterval(0.6f).SetLoops(-1).SetTarget(Pulser);

        Leader = Place("Leader", new Vector2(330f, 720f));
        Leader.TweenLocalPosition(new Vector3(500f, 820f, 0f), 1.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Chaser = Place("Chaser", new Vector2(500f, 700f));
        Chase();

        Shaker = Place("Shaker", new Vector2(80f, 880f));
        Tweens.Sequence().Append(Shaker.ShakePosition(0.6f, new Vector3(14f, 14f, 0f), vibrato: 18)).AppendInterval(0.8f)
            .SetLoops(-1).SetTarget(Shaker);

        Labels();
        Tweens.Count(0, 1_000_000, 2f, value =>
        {
            Count = value;
            CountLabel.Text = $"{value:N0}";
        }).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    /// <summary>The title, each ease's name beside its track, the count and the fading badge.</summary>
    private void Labels()
    {
        var palette = UiTheme.Current.Palette;
        var ui = UiNode.Canvas("TweensUi");
        // Level with the badge, each track and the shaking square.
        Text(ui, "Title", "Tweens", TextRole.Title, new Vector2(20f, 44f), palette.TextPrimary);
        foreach (var (ease, dot) in _rows) Text(ui, $"{ease}", $"{ease}", TextRole.Body, new Vector2(20f, dot.LocalPosition.Y), palette.TextSecondary);
        Text(ui, "Count", "0", TextRole.Title, new Vector2(200f, Shaker.LocalPosition.Y), palette.TextPrimary, l => CountLabel = l);
        ui.Child("Badge", badge => badge.Anchor(Anchor.TopRight).Size(420, 96).At(-40, -40)
            .Rounded(palette.Primary, 48).Group()
            .Text("Caption", "UI fade", TextRole.Button, t => t.Fill().Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Center;
                l.VerticalAlignment = VerticalAlignment.Middle;
            }))
            .With<CanvasGroup>(group => Fade = group)
            .With<Image>(image => image.TweenColor(palette.Info, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)));
        Fade.TweenAlpha(0.15f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A one-line label starting at a point of the layout space, centred on it vertically.</summary>
    private static void Text(UiNode ui, string name, string text, TextRole role, Vector2 at, Color color, Action<Label>? wire = null)
    {
        var height = UiTheme.Current.Text(role).Size * 1.5f;
        ui.Text(name, text, role, t => t.Place(at.X * ToReference, at.Y * ToReference - height / 2, 600, height).Label(l =>
        {
            l.Wrap = false;
            l.VerticalAlignment = VerticalAlignment.Middle;
            l.Color = color;
            wire?.Invoke(l);
        }));
    }

    // Each chase aims at where the leader is at every update, then starts over.
    private void Chase() => Chaser.TweenPosition(Leader, 0.9f).SetEase(Ease.InOutQuad).OnComplete(Chase);

    private Transform Place(string name, Vector2 at)
    {
        var transform = new SceneObject(name, Owner).Transform;
        transform.LocalPosition = new Vector3(at, 0f);
        return transform;
    }
}
