public partial class DataManager
{
    /// <summary>Profile pictures by user id.</summary>
    public sealed class DataProfilePictures : PictureCache<DataProfilePictures.Logo>
    {
        public sealed class Logo : CachedPicture
        {
            public string userId = "";
        }

        /// <summary>
        /// Fills in only the user id; the base class's Set adds the sprite and the storing time.
        /// </summary>
        protected override Logo NewLogo(string id) => new() { userId = id };
    }
}
