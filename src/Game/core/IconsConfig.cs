using Engine.Graphics;

/// <summary>The icons of leagues, match events, panels, competitions, chests, staff and manager ranks.</summary>
public sealed class IconsConfig
{
    public Sprite? normalLeague, superLeagueBronze, superLeagueSilver, premierLeague;

    public Sprite? matchRed, matchYellow, matchYellowRed, matchSubOut, matchSubIn, matchGoal, matchInjury, matchMom, matchPenalty,
        matchPenaltyMiss, matchShotON, matchShotOFF;

    public Sprite? expandPanelExpand, expandPanelCollapse;

    public Sprite? singleArrow, doubleArrow, roundArrows;

    /// <summary>The world as a whole, where a list is not of one country.</summary>
    public Sprite? globe;

    public Sprite? defenceCard, midCard, attackCard;

    public Sprite?[] achievements = [], achievementsBorder = [], achievementsBorderSolo = [];

    public Sprite? League, Cup, ChampionsLeague, ProLeague, ConferenceLeague, MasterLeague;

    /// <summary>Finish medals: a semi-final or a third place, then a runner-up.</summary>
    public Sprite?[] medals = [];

    /// <summary>Reward chests by rarity.</summary>
    public Sprite?[] chests = [];

    /// <summary>The sponsors' logos by the id the server gives them.</summary>
    public Sprite?[] sponsors = [];

    /// <summary>Staff portraits in the order of the staff kinds from the president on.</summary>
    public Sprite?[] staff = [], staffSmall = [];

    /// <summary>The eight badges of the manager rank bands.</summary>
    public Sprite?[] managerRankSprites = [];

    public Sprite? GetStaffSpriteSmall(PersonnelTypes types) => StaffPortrait(staffSmall, types);

    public Sprite? GetStaffSpriteLarge(PersonnelTypes types) => StaffPortrait(staff, types);

    /// <summary>The badge of a rank's band: three ranks a band up to the fifth, then two, and the last rank alone.</summary>
    public Sprite? GetRankSpriteFromRank(ManagerRankType type)
    {
        var band = (int)type switch
        {
            >= 0 and <= 14 and var rank => rank / 3,
            15 or 16 => 5,
            17 or 18 => 6,
            19 => 7,
            _ => -1,
        };
        return band >= 0 ? managerRankSprites[band] : null;
    }

    private static Sprite? StaffPortrait(Sprite?[] portraits, PersonnelTypes types) =>
        types is >= PersonnelTypes.PRESIDENT and <= PersonnelTypes.SECRETARY ? portraits[(int)types - 1] : null;
}
