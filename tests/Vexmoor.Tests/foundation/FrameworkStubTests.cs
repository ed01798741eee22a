/*
 * Checks how PaymentManager, Analytics and User behave when the store sells nothing: buying and
 * restoring both answer false through their callback before the call returns. Results are read
 * from lists filled by the callbacks, from captured log lines and from the User record after it is
 * loaded again. User.Init comes first in the tests that use that record.
 */
using Orvane.Core;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class FrameworkStubTests : FoundationTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // registered as the only one-time product: the store still sells nothing
    public void Buying_no_ads_logs_the_request_and_answers_false_at_once_so_ads_stay_on(bool registered)
    {
        User.Init();
        if (registered) ProductIds.RegistProductIds();
        var answers = new List<bool>();

        // The list records how often the callback ran as well as its answer, so a second or a late
        // answer would fail the comparison below.
        PaymentManager.PurchaseNonConsumalbe(answers.Add, ProductIds.NO_ADS);

        Assert.Equal(new[] { false }, answers);
        Assert.True(Logs.Contains("[PaymentManager] Purchase : io.orvane.vexmo.noads_2.99"));
        // Registration changes only this log line; the answer stays false either way.
        Assert.Equal(!registered, Logs.Contains("[PaymentManager] product_id : io.orvane.vexmo.noads_2.99 is not registed"));
        User.NoAds = PaymentManager.HasProductID(ProductIds.NO_ADS);
        Assert.False(User.NoAds);
        Assert.False(PaymentManager.InitializedIAP);
        Assert.Equal("", PaymentManager.GetProductPrice(ProductIds.NO_ADS));
    }

    [Fact]
    public void Restoring_answers_false_at_once_and_a_completed_purchase_reports_its_price_in_cents()
    {
        var restored = new List<bool>();
        PaymentManager.Restore(restored.Add);
        Assert.Equal(new[] { false }, restored);
        Assert.True(Logs.Contains("[PaymentManager] RestoreNoAds"));

        // The expected cents match the price that ends the product id, 2.99 giving 299; an id
        // without a number there gives 0.
        Assert.Equal(299, PaymentManager.PriceCents(ProductIds.NO_ADS));
        Assert.Equal(0, PaymentManager.PriceCents("no_price"));
        var done = new List<bool>();
        PaymentManager.OnComplete_NonConsumalbe(ProductIds.NO_ADS, done.Add, true);
        Assert.Equal(new[] { true }, done);
        Assert.True(Logs.Contains("[PaymentManager] OnComplete_NonConsumalbe  io.orvane.vexmo.noads_2.99 : True "));
    }

    [Fact]
    public void Impression_counters_are_saved_and_once_only_events_are_remembered_as_preferences()
    {
        User.Init();
        Analytics.EVENT_IsImpression();
        Analytics.EVENT_IsImpression();
        Analytics.EVENT_RvImpression();
        // A clean record here means each counter was saved by its own event, without a User.Save
        // call.
        Assert.False(User.IsDirty);

        // Dropping the record in memory makes the next Init load it, so the counts below come from
        // storage.
        User.ResetForTests();
        User.Init();
        Assert.Equal(2, User.IsImpressionCount);
        Assert.Equal(1, User.RvImpressionCount);

        Assert.False(Analytics.IsSendedEvent("first_open"));
        Analytics.SetSendedEvent("first_open");
        Assert.True(Analytics.IsSendedEvent("first_open"));
        Assert.Equal(1, Prefs.GetInt("first_open", 0));
    }
}
