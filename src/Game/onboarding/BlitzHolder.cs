using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

/// <summary>Flashes one object of its pool at a time, picked at random every <see cref="repeaTime"/> seconds.</summary>
public sealed class BlitzHolder : Component
{
    public SceneObject[] objectpool = [];

    public int currentIndex;

    public float elapsedTime;

    public float repeaTime = 0.3f;

    public Random random = Random.Shared;

    /// <summary>A long frame flashes once and keeps the rest of its time for the frames after.</summary>
    protected override void OnUpdate()
    {
        elapsedTime += Time.DeltaTime;
        if (elapsedTime < repeaTime) return;
        Blitz();
        elapsedTime -= repeaTime;
    }

    public void Blitz()
    {
        if (objectpool.Length == 0) return;
        var picked = random.Next(objectpool.Length);
        objectpool[currentIndex].SetActive(false);
        currentIndex = picked;
        var shown = objectpool[picked];
        shown.SetActive(true);
        shown.Transform.TweenScale(1.1f, 0.1f).SetEase(Ease.OutQuad).SetTarget(this);
        shown.Transform.TweenScale(0f, 0.1f).SetDelay(0.1f).SetTarget(this);
    }
}
