using Engine.Graphics;
using Engine.Timing;

public partial class DataManager
{
    /// <summary>
    /// Downloaded pictures by id, each valid for <see cref="lifeTime"/> seconds. An expired entry read by
    /// <see cref="Get"/> is emptied; cleaning, which runs once the map holds more than <see cref="maxCount"/>
    /// entries, removes expired and emptied entries so the map does not grow without bound.
    /// </summary>
    public abstract class PictureCache<TLogo> where TLogo : CachedPicture
    {
        public float lifeTime = 600f;
        public int maxCount = 200;

        /// <summary>The pictures by id; an emptied entry holds null.</summary>
        public Dictionary<string, TLogo?> logos { get; } = new();

        /// <summary>The picture stored under the id while it is fresh and its texture still exists; otherwise nothing.</summary>
        public Sprite? Get(string id)
        {
            if (!logos.TryGetValue(id, out var logo) || logo is null) return null;
            if (IsExpired(logo))
            {
                logos[id] = null;
                return null;
            }
            return logo.sprite is { Texture.IsDisposed: false } sprite ? sprite : null;
        }

        public void Set(string id, Sprite sprite)
        {
            var logo = NewLogo(id);
            logo.sprite = sprite;
            logo.time = Clock.Now;
            logos[id] = logo;
            if (logos.Count > maxCount) Clean();
        }

        public void Clean()
        {
            foreach (var (id, logo) in logos.ToArray())
                if (logo is null || IsExpired(logo)) logos.Remove(id);
        }

        protected abstract TLogo NewLogo(string id);

        private bool IsExpired(TLogo logo) => (Clock.Now - logo.time).TotalSeconds > lifeTime;
    }
}
