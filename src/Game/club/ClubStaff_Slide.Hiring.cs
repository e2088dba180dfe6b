/*
 * Runs the hire view from offer to new list entry. HireModeOn fills the cards and ties each button
 * to TryAndHire, which opens a free place in the list and posts the hire. HireSuccess stores the
 * new type, slides the list in and, once it stands still, lets FlyToTheList carry the portrait to
 * the free place. PopTheEntry ends hire mode and reloads the page. The chosen card's index is kept
 * in staffToHireType between request and reply, and a failed hire goes to GiveTheHireBack instead.
 */
using Kelvo;
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Tweening;
using Newtonsoft.Json.Linq;

public sealed partial class ClubStaff_Slide
{
    public const string HirePath = "personnel/hire-personnel";
    public const string HireStep = "tut_staffHire ";
    public const int HireCards = 2;
    public const float HireCardSpacing = 250f;

    /// <summary>Where the hire view rests before a hire moves it aside.</summary>
    public static readonly Vector3 HireViewHome = new(0f, 0f, 0f);

    /// <summary>Where the staff list waits, off to the left, before a hire slides it in.</summary>
    public static readonly Vector3 ListFramesAside = new(-500f, -10f, 0f);

    /// <summary>
    /// Read at type − 1, so the order must follow the type numbers: type 3 takes the third entry,
    /// the financial one.
    /// </summary>
    public static readonly string[] TraitTerms =
    [
        "Staff/Stafftrait/president", "Staff/Stafftrait/sporting", "Staff/Stafftrait/financial", "Staff/Stafftrait/assman",
        "Staff/Stafftrait/physio", "Staff/Stafftrait/stadiumman", "Staff/Stafftrait/youthcoach", "Staff/Stafftrait/secretary",
    ];

    public SceneObject hireModeGameObject = null!;
    public CanvasGroup hireFramesObj = null!;
    public SceneObject hireContentObj = null!;
    public HorizontalLayoutGroup horizontalLeftAndRightLayout = null!;
    public ClubStaffHires[] hireLeftAndRight = [];
    /// <summary>
    /// Holds the index of the chosen card in hireLeftAndRight, not a personnel type. TryAndHire
    /// writes it and HireSuccess reads it to find the card again.
    /// </summary>
    public int staffToHireType;
    public Image hiredStaffImage = null!;
    public CanvasGroup hiredStaffCanvas = null!;
    public SceneObject tempHirePosObj = null!;

    public static string BoostDescription(int staffType)
    {
        var text = LocalizeHelper.Get("Staff/Boost") + ": ";
        // A type outside the range adds no trait, leaving just the heading and colon.
        if (staffType is >= 1 and <= StaffCount) text += LocalizeHelper.Get(TraitTerms[staffType - 1]);
        return text.Replace("[credits]", "<sprite=5>", StringComparison.Ordinal).Replace("[cash]", "<sprite=4>", StringComparison.Ordinal);
    }

    /// <summary>One card per offered type; the view has two, so a longer offer shows its first two.</summary>
    public void HireModeOn(int[] possibleHires)
    {
        // Every card is hidden first, so an offer of one does not leave the second card showing
        // from an earlier offer.
        foreach (var card in hireLeftAndRight)
        {
            card.Owner.SetActive(false);
            card.canvas.Alpha = 0f;
        }
        hireModeGameObject.SetActive(true);
        // While this is set, SelectStaff ignores the staff buttons as well; PopTheEntry clears it.
        hireMode = true;
        SetStaffButtonsInteractable(false);
        // The smallest of the offer, the card limit and the cards present: an offer of three shows
        // two, and an empty one opens the view without cards.
        var shown = Math.Min(Math.Min(possibleHires.Length, HireCards), hireLeftAndRight.Length);
        for (var i = 0; i < shown; i++)
        {
            var card = hireLeftAndRight[i];
            var type = possibleHires[i];
            card.internalNumber = type - 1;
            // The slot is looked up by type because the list's slots and the type numbers run in
            // different orders.
            var slot = SlotOfType(type);
            card.Owner.SetActive(true);
            card.hireButton.SetLabel(LocalizeHelper.Get("Staff/Hire"));
            card.hireButton.Owner.SetActive(true);
            if (slot is >= 0 and < StaffCount)
            {
                card.title.Text = staffMembers[slot].title;
                card.staffImage.Sprite = staffPics[staffMembers[slot].id];
                card.typeOfStaff = staffMembers[slot].type;
            }
            card.boost.Text = BoostDescription(card.typeOfStaff);
            card.canvas.Alpha = 1f;
            // The loop shares one i among its lambdas, so without this copy a click would pass the
            // value i had after the loop. Assigning the handler, rather than adding to it, also
            // replaces the one from an earlier offer.
            var index = i;
            card.hireButton.ButtonClick = () => TryAndHire(card.typeOfStaff, index);
        }
    }

    public void TryAndHire(int typeToHire, int leftOrRight)
    {
        var card = hireLeftAndRight[leftOrRight];
        hiredStaffImage.Sprite = card.staffImage.Sprite;
        hiredStaffImage.Transform.Position = card.staffImage.Transform.Position;
        staffToHireType = leftOrRight;
        // With the buttons gone, a second hire cannot be sent before the reply to this one.
        SetHireButtonsShown(false);
        // The free place opens where the new member's entry will stand, so the list keeps its slot order.
        var entry = staffGameObjects[card.internalNumber];
        tempHirePosObj.SetSiblingIndex(entry.SiblingIndex);
        // This object marks the landing spot: FlyToTheList reads its position as the target of the
        // portrait's flight.
        tempHirePosObj.SetActive(true);
        RebuildStaffList();
        APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = typeToHire.ToString(CultureInfo.InvariantCulture) },
            HirePath, HireSuccess, _ => GiveTheHireBack());
    }

    public void HireSuccess(ApiReply? reply)
    {
        // A null reply, a refusal and a reply without a value count as a failed hire, and nothing
        // is stored for them.
        if (reply is null || reply.Refused || reply.DataValue is null)
        {
            GiveTheHireBack();
            return;
        }
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_STAFF_HIRE))
        {
            Brisko_DeltaDNA.SendTutEvent(HireStep);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_STAFF_HIRE);
        }
        var hired = hireLeftAndRight[staffToHireType];
        var store = DataManager.Instance;
        // Builds a new list with the hired type at the end, treating a null list as empty: 2 and 5
        // with a hired 1 become 2, 5, 1.
        store.SetAvailablePersonnel([.. store.AVAILABLEPERSONNEL ?? [], hired.typeOfStaff]);
        Tweens.DelayedCall(0f, SoundManager.Instance.soundConfig.reportPointsAddedOnField.Play).SetTarget(this);
        SlideTheListIn();
        // The list needs 0.5 s to slide in. Starting at 0.6 s matters because the flight reads its
        // target position once, and an earlier reading would aim at a place still moving.
        Tweens.DelayedCall(0.6f, () => FlyToTheList(hired)).SetTarget(this);
    }

    /// <summary>
    /// Closes the free place and returns the buttons. Hire mode stays on, so the player can try
    /// again from the same view.
    /// </summary>
    private void GiveTheHireBack()
    {
        tempHirePosObj.SetActive(false);
        SetHireButtonsShown(true);
    }

    private void SetHireButtonsShown(bool shown)
    {
        foreach (var card in hireLeftAndRight)
            if (card.Owner.ActiveSelf) card.hireButton.Owner.SetActive(shown);
    }

    /// <summary>The hire view moves aside and fades while the staff list slides in beside the perks.</summary>
    private void SlideTheListIn()
    {
        hiredStaffImage.Owner.SetActive(true);
        // Transparency and starting place are set before the objects are switched on, so neither
        // the perks nor the list appears for a moment in its final state.
        perkFramesObj.Alpha = 0f;
        perkFramesObj.Owner.SetActive(true);
        // Only X is animated afterwards, from -500 to 0; the Y of -10 set here remains.
        listFramesObj.Transform.LocalPosition = ListFramesAside;
        listFramesObj.Owner.SetActive(true);
        staffObjHolder.SetActive(true);
        const float seconds = 0.5f;
        hireContentObj.Transform.TweenLocalPositionX(-200f, seconds).SetEase(Ease.InOutQuad).SetTarget(hireContentObj);
        hireModeGameObject.Transform.TweenLocalPositionX(200f, seconds).SetEase(Ease.InOutQuad).SetTarget(hireModeGameObject);
        listFramesObj.Transform.TweenLocalPositionX(0f, seconds).SetEase(Ease.InOutQuad).SetTarget(listFramesObj);
        hireFramesObj.TweenAlpha(0f, seconds).SetEase(Ease.InOutQuad).SetTarget(hireFramesObj);
        perkFramesObj.TweenAlpha(1f, seconds).SetEase(Ease.InOutQuad).SetTarget(perkFramesObj);
        // Closes the gap between the cards while the view moves, over the same time as the other
        // tweens.
        Tweens.Value(HireCardSpacing, 50f, seconds, spacing => horizontalLeftAndRightLayout.Spacing = spacing).SetTarget(horizontalLeftAndRightLayout);
    }

    /// <summary>The card's portrait shrinks and flies to the list's free place, where the new entry pops in.</summary>
    private void FlyToTheList(ClubStaffHires hired)
    {
        var entry = staffGameObjects[hired.internalNumber];
        foreach (var card in hireLeftAndRight) card.canvas.TweenAlpha(0f, 0.25f).SetEase(Ease.InOutQuad).SetTarget(card.canvas);
        hiredStaffImage.Transform.Position = hired.Transform.Position;
        hiredStaffCanvas.TweenAlpha(1f, 0.25f).SetEase(Ease.InOutQuad).SetTarget(hiredStaffCanvas);
        hiredStaffImage.Transform.TweenScale(new Vector3(0.15f), 0.8f).SetEase(Ease.InOutQuad).SetTarget(hiredStaffImage);
        // Scaled to nothing before it is activated, so the entry is present in the list but unseen
        // until PopTheEntry enlarges it.
        entry.Transform.LocalScale = Vector3.Zero;
        entry.SetActive(true);
        hiredStaffImage.Transform.TweenPosition(tempHirePosObj.Transform.Position, 0.8f).SetEase(Ease.InOutQuad).SetTarget(hiredStaffImage)
            .OnComplete(() => PopTheEntry(entry));
    }

    private void PopTheEntry(SceneObject entry)
    {
        tempHirePosObj.SetActive(false);
        hiredStaffImage.Owner.SetActive(false);
        // The flight shrank the portrait to 0.15; it is restored here, once hidden, so the next
        // hire starts at full size.
        hiredStaffImage.Transform.LocalScale = Vector3.One;
        entry.Transform.TweenScale(Vector3.One, 0.6f).SetEase(Ease.OutElastic).SetTarget(entry).OnComplete(() =>
        {
            // Hire mode ends only when the pop has finished, so a staff button cannot change the
            // selection during the animation.
            hireMode = false;
            LoadData(true);
            SetStaffButtonsInteractable(true);
        });
        SoundManager.Instance.soundConfig.miniGameComplete.Play();
    }
}
