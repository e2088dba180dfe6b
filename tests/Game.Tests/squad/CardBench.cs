using System.Numerics;
using App.Showcase.Squad;
using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

/// <summary>Opens the big card over whatever page a harness shows, and turns and drags it as a finger would.</summary>
public sealed class CardBench(PageHarness harness)
{
    private readonly PageHarness _harness = harness;

    private FakeHttpTransport Fake => _harness.Fake!;

    /// <summary>Opens the card of the player by id, the server answering with him, and lets it stand.</summary>
    public PlayerCardController3D Open(JObject player, PageState page = PageState.Page_Squad, float settle = 0.05f)
    {
        _harness.Pages.CurrentPageState = page;
        Fake.ReplyJson(PlayerCardController3D.GetPlayerPath, PlayerCardSamples.Reply(player).ToString());
        PlayerCard.GeneratePlayerCard3D(((long)player["id"]!).ToString(System.Globalization.CultureInfo.InvariantCulture), out var card, null);
        Assert.True(_harness.RunUntil(() => card!.player is not null || card.cardHasDataError));
        _harness.Advance(settle);
        return card!;
    }

    /// <summary>Opens the card and waits for its turn to the statistics to end.</summary>
    public PlayerCardController3D OpenOnStatistics(JObject player, PageState page = PageState.Page_Squad)
    {
        var card = Open(player, page);
        Assert.True(_harness.RunUntil(() => card.currentCardSide == 2));
        TurnTo(card, 2);
        return card;
    }

    public void TurnTo(PlayerCardController3D card, int side)
    {
        while (card.currentCardSide != side)
        {
            Assert.True(_harness.RunUntil(() => card.allowedToAnimate));
            card.CardTurn(Math.Sign(side - card.currentCardSide));
        }
        Assert.True(_harness.RunUntil(() => card.allowedToAnimate && !Engine.Tweening.Tweens.IsTweening(card.cardHolder)));
    }

    /// <summary>A finger drawn sideways across the face by the distance in screen pixels, over ten frames.</summary>
    public void DragAcross(SceneObject face, float dx)
    {
        var from = ((Engine.UI.RectTransform)face.Transform).ScreenRect.Center;
        _harness.Host.Drag(from, from + new Vector2(dx, 0), 10);
    }
}
