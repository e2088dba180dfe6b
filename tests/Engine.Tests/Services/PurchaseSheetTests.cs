/*
 * Checks that PurchaseSheet answers a purchase with its outcome and order id: a fresh "offline-"
 * id when completed, an empty one when refused.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class PurchaseSheetTests
{
    [Theory]
    [InlineData(PurchaseOutcome.Cancelled)]
    [InlineData(PurchaseOutcome.Failed)]
    public void ACompletedPurchaseAnswersAFreshOrderIdAndASetCancelOrFailureNone(PurchaseOutcome refusal)
    {
        var sheet = new PurchaseSheet();
        var answers = new List<(PurchaseOutcome Outcome, string Order)>();

        // The answers are read without running any frame, so Buy must call back before it returns.
        sheet.Buy("credits_small", (outcome, order) => answers.Add((outcome, order)));
        sheet.Buy("credits_small", (outcome, order) => answers.Add((outcome, order)));
        // Completed is the outcome until this is set, which the first two purchases rely on.
        sheet.NextOutcome = refusal;
        sheet.Buy("starter_pack", (outcome, order) => answers.Add((outcome, order)));

        Assert.All(answers.Take(2), a => Assert.Equal(PurchaseOutcome.Completed, a.Outcome));
        Assert.NotEqual(answers[0].Order, answers[1].Order);
        Assert.All(answers.Take(2), a => Assert.StartsWith("offline-", a.Order));
        Assert.Equal((refusal, ""), answers[2]);
        Assert.Equal("starter_pack", sheet.LastProductId);
    }
}
