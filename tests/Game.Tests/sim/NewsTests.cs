/*
 * Checks the capped news log and the events around it, with each item carrying its loop number as
 * Puan so that the survivors can be told apart.
 */
using SixteenPowers.News;

namespace SixteenPowers.Tests.Sim;

public class NewsTests
{
    [Fact]
    public void After_25_news_items_the_log_holds_items_6_to_25()
    {
        var game = Play.As("Turkey", "Greece");
        // The country may be null here. With room for 20 items, the 25 additions push out the five
        // oldest.
        for (int i = 1; i <= 25; i++) game.Functions.Haber_Ekle(game.Human(), null, "New needs added", i);
        Assert.Equal(Enumerable.Range(6, 20), game.News.haberler.Select(h => h.Puan));
    }

    [Fact]
    public void Items_are_removed_by_index_and_by_item()
    {
        var game = Play.As("Turkey", "Greece");
        for (int i = 1; i <= 4; i++) game.Functions.Haber_Ekle(game.Human(), game.Country("Greece"), "Up intelligence point", i);
        game.Functions.Haber_Sil(0);
        // Removing index 0 leaves 2, 3 and 4, so index 1 is now item 3, and 2 and 4 remain.
        Assert.True(game.News.Haber_Sil(game.News.haberler[1]));
        Assert.Equal([2, 4], game.News.haberler.Select(h => h.Puan));
    }

    [Fact]
    public void An_event_without_subscribers_does_nothing_and_handlers_run_in_subscription_order()
    {
        var game = TinyWorld.With("Turkey").Build();
        // Raised before anyone subscribes, this call passes if it does not throw.
        game.Events.ParayiGuncelle();
        var calls = new List<int>();
        game.Events.Subscribe(MyEvents.Kind.Para, () => calls.Add(1));
        game.Events.Subscribe(MyEvents.Kind.Para, () => calls.Add(2));
        game.Events.ParayiGuncelle();
        Assert.Equal([1, 2], calls);
    }

    [Fact]
    public void The_news_event_asks_for_the_message_box()
    {
        var game = TinyWorld.With("Turkey").Build();
        int asked = 0;
        game.News.MessageBoxRequested += () => asked++;
        // The log is still empty, so the request for the box follows from the event itself and not
        // from a stored item.
        game.Events.HaberGuncelle();
        Assert.Equal(1, asked);
    }
}
