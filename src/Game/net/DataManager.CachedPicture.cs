using Engine.Graphics;

public partial class DataManager
{
    /// <summary>One picture of a cache with the local time it was stored.</summary>
    public abstract class CachedPicture
    {
        public Sprite? sprite;
        public DateTime time;
    }
}
