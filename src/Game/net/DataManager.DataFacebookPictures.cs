public partial class DataManager
{
    /// <summary>Social-network pictures by social-login id.</summary>
    public sealed class DataFacebookPictures : PictureCache<DataFacebookPictures.Logo>
    {
        public sealed class Logo : CachedPicture
        {
            public string facebookId = "";
        }

        /// <summary>
        /// Fills in only the social-login id; Set adds the sprite and the storing time before the
        /// entry joins the map.
        /// </summary>
        protected override Logo NewLogo(string id) => new() { facebookId = id };
    }
}
