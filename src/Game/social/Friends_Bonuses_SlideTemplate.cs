/*
 * Lays out the bonuses slide from top to bottom and hands its changing parts to
 * Friends_Bonuses_Slide. Build must run before the slide's OnData, which fills the texts, pictures
 * and boxes by index; the order in which slots and boxes are made here is therefore the order of
 * friends and bonuses there. Both loops take their count from Friends_Bonuses_Slide.Bonuses.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The bonuses slide's look: the explanation, five round picture slots with the invite button under them, and
/// the five bonus boxes, each shut by a padlock until its tick replaces it.
/// </summary>
public static class Friends_Bonuses_SlideTemplate
{
    /// <summary>
    /// Each offset below is the previous one plus its height and a gap, so a changed height pushes
    /// down all that follows. Counted from the app bar's lower edge, the pictures start at 130, the
    /// invite button at 280 and the boxes at 400.
    /// </summary>
    private const float Top = TopAppBarTemplate.Height + 10f;
    private const float TextHeight = 110f;
    private const float PictureSize = 130f;
    private const float PictureGap = 30f;
    private const float PicturesTop = Top + TextHeight + 10f;
    private const float InviteTop = PicturesTop + PictureSize + 20f;
    private const float InviteHeight = 90f;
    private const float BoxesTop = InviteTop + InviteHeight + 30f;
    private const float BoxHeight = 150f;
    private const float BoxGap = 16f;

    public static void Build(UiNode node, Friends_Bonuses_Slide slide)
    {
        var theme = UiTheme.Current;
        node.Child("Explanation", panel => panel.Band(Top, TextHeight, 60).Rounded(theme.Palette.Surface, theme.CornerMedium)
            .Text("Text", "", TextRole.Body, t => slide.inviteFriendsText = t.Fill(30, 10, 30, 10).Label(LabelAlignment.CentreFitted).Get<Label>()));
        var pictures = new List<FacebookPicture>();
        node.Child("Pictures", row =>
        {
            // Five pictures and the four gaps between them: 5 × 130 + 4 × 30 = 770. The last slot
            // starts at 640 and ends flush with the row, which keeps the group centred.
            var width = Friends_Bonuses_Slide.Bonuses * PictureSize + (Friends_Bonuses_Slide.Bonuses - 1) * PictureGap;
            row.Anchor(Anchor.Top).Size(width, PictureSize).At(0, -PicturesTop);
            for (var i = 0; i < Friends_Bonuses_Slide.Bonuses; i++)
            {
                var x = i * (PictureSize + PictureGap);
                row.Child("Picture" + (i + 1), slot => FriendBoxTemplate.PictureSlot(slot.Anchor(Anchor.Left).Size(PictureSize, PictureSize).At(x, 0), pictures.Add));
            }
        });
        node.Child("Invite", invite => MainButtonNode.Build(invite.Anchor(Anchor.Top).Size(520, InviteHeight).At(0, -InviteTop),
            LocalizeHelper.Get("Users/Invite friends"), MainButton.ButtonColors.Blue, b => slide.inviteFriendsBtn = b));
        var bonuses = new List<FriendBonus>();
        for (var i = 0; i < Friends_Bonuses_Slide.Bonuses; i++)
        {
            // Boxes follow each other every 166 units, so the fifth starts 664 below the first.
            var top = BoxesTop + i * (BoxHeight + BoxGap);
            node.Child("Bonus" + (i + 1), box => bonuses.Add(Bonus(box.Band(top, BoxHeight, 60))));
        }
        // Copied only after the loops, when the Child callbacks have filled both lists.
        slide.pictures = [.. pictures];
        slide.bonuses = [.. bonuses];
    }

    /// <summary>
    /// Makes one box with its texts still empty; SetBonus later receives the text, the box's number
    /// and the count of social friends.
    /// </summary>
    private static FriendBonus Bonus(UiNode box)
    {
        var theme = UiTheme.Current;
        var bonus = box.Object.AddComponent<FriendBonus>();
        box.Rounded(theme.Palette.Surface, theme.CornerMedium);
        bonus.boxNum = SquadRowNode.Line(box, "Number", TextRole.Heading, 30, 30, 600, 56);
        bonus.description = SquadRowNode.Line(box, "Description", TextRole.Body, 30, -30, 720, 56);
        bonus.locked = LoginGiftPiecesTemplate.Padlock(box, "Locked", open: false);
        bonus.unlocked = LoginGiftPiecesTemplate.ClaimedMark(box, 96);
        // Padlock and tick get the same place, centred on a point 90 units in from the right edge
        // at mid-height, so one can take over from the other without a shift.
        foreach (var mark in new[] { bonus.locked, bonus.unlocked })
        {
            var rect = (RectTransform)mark.Transform;
            rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0.5f);
            rect.AnchoredPosition = new Vector2(-90, 0);
        }
        return bonus;
    }
}
