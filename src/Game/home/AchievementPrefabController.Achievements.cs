public sealed partial class AchievementPrefabController
{
    /// <summary>The item's icon number of each achievement; there is no 1.</summary>
    public enum Achievements
    {
        fairplay = 0,
        /// <summary>
        /// The number indexes the icon array, so "tikitaka" shows icons[2]; a number past its end
        /// shows the first picture. SetupInfo matches keys to these names case-sensitively, so
        /// renaming a member makes its key unlisted.
        /// </summary>
        tikitaka = 2,
        safesecure = 3,
        quintarix = 4,
        hattrickhero = 5,
        uprising = 6,
        easypeasy = 7,
        lanbytime = 8,
        stonecold = 9,
        giantkiller = 10,
        champion = 11,
        mvp = 12,
        goldenboot = 13,
        knockoutking = 14,
        bigear = 15,
        hadrow = 16,
        steaua = 17,
        treble = 18,
        catenaccio = 19,
        oskan = 20,
        comebackkid = 21,
        golazo = 22,
        varlo = 23,
        dynasty = 24,
        majestic = 25,
        alien = 26,
        locked = 27,
    }
}
