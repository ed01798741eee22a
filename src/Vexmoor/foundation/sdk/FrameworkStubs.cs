using Vexmoor.Common;
using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Core
{
    /// <summary>
    /// The real-money purchase layer. No store is reachable on this platform: nothing is
    /// registered, every purchase and restore answers false at once, and no product is owned.
    /// </summary>
    public static class PaymentManager
    {
        static string[] _consumable;
        static string[] _nonConsumable;
        static string[] _adjust_consumable;
        static string[] _adjust_nonConsumable;

        static PaymentManager() { Engine.EngineResetting += () => _consumable = _nonConsumable = _adjust_consumable = _adjust_nonConsumable = null; }

        public static void Initialize() => Log.Info("[PaymentManager] init");

        /// <summary>Whether the store layer is ready; never on this platform.</summary>
        public static bool InitializedIAP => IapManager.IsInitialized;

        public static void RegistNonConsumable(string[] productIds) => _nonConsumable = productIds;

        /// <summary>The attribution event tokens of the products, in the order of their ids.</summary>
        public static void RegistAdjustIds(string[] consumable, string[] nonConsumable)
        {
            _adjust_consumable = consumable;
            _adjust_nonConsumable = nonConsumable;
        }

        /// <summary>Requests the purchase of a one-time product; the callback comes at once with false.</summary>
        public static void PurchaseNonConsumalbe(Action<bool> callback, string productId)
        {
            Log.Info("[PaymentManager] Purchase : " + productId);
            if (IsRegistered(productId))
            {
                IapManager.BuyProductID(productId, callback);
                return;
            }
            Log.Info("[PaymentManager] product_id : " + productId + " is not registed");
            callback?.Invoke(false);
        }

        /// <summary>True only for a registered product the store says is owned; the store owns nothing.</summary>
        public static bool HasProductID(string productId) => IsRegistered(productId) && IapManager.HasProductID(productId);

        public static void Restore(Action<bool> callback)
        {
            Log.Info("[PaymentManager] RestoreNoAds");
            callback?.Invoke(false);
        }

        public static string GetProductPrice(string productId) => "";

        /// <summary>The end of a purchase: reports a payment on success, then answers. Nothing calls it.</summary>
        public static void OnComplete_NonConsumalbe(string productId, Action<bool> callback, bool result)
        {
            Log.Info(string.Format("[PaymentManager] OnComplete_NonConsumalbe  {0} : {1} ", productId, result));
            if (result) Analytics.EVENT_Payment(productId, PriceCents(productId), "USD");
            callback?.Invoke(result);
        }

        /// <summary>The price in cents written in a product id after its "_" ("..._2.99" is 299); 0 without one.</summary>
        public static int PriceCents(string productId)
        {
            var at = productId?.LastIndexOf('_') ?? -1;
            if (at < 0) return 0;
            return (int)Math.Round(productId.Substring(at + 1).DoubleValue() * 100.0);
        }

        static bool IsRegistered(string productId) =>
            !string.IsNullOrEmpty(productId)
            && ((_nonConsumable != null && Array.IndexOf(_nonConsumable, productId) >= 0)
                || (_consumable != null && Array.IndexOf(_consumable, productId) >= 0));
    }

    /// <summary>The store layer: no store on this platform, so everything fails or is empty.</summary>
    public static class IapManager
    {
        public static bool IsInitialized => false;
        public static void Init(Action<bool> callback, string[] consumable, string[] nonConsumable) => callback?.Invoke(false);
        public static void BuyProductID(string productId, Action<bool> callback) => callback?.Invoke(false);
        public static void RestorePurchases(Action<bool> callback) => callback?.Invoke(false);
        public static bool HasProductID(string productId) => false;
        public static string GetProductPrice(string productId) => "";
    }

    /// <summary>The store products.</summary>
    public static class ProductIds
    {
        /// <summary>The no-ads purchase.</summary>
        public const string NO_ADS = "io.orvane.vexmo.noads_2.99";

        /// <summary>The attribution event token of the no-ads purchase, a build setting (empty unless the build sets it).</summary>
        public static string ADJUST_NO_ADS => Orvane.BuildTools.BuildSetting.ADJUST_NO_ADS;

        /// <summary>Registers the no-ads purchase as the only one-time product. Nothing calls it.</summary>
        public static void RegistProductIds()
        {
            PaymentManager.RegistNonConsumable(new[] { NO_ADS });
            PaymentManager.RegistAdjustIds(Array.Empty<string>(), new[] { ADJUST_NO_ADS });
        }
    }

    /// <summary>
    /// The framework's own analytics facade. The game reports through <c>AnalyticsHelper</c> and
    /// the SDK; these events go nowhere. Only the impression counters and the once-only event
    /// flags keep state.
    /// </summary>
    public static class Analytics
    {
        public const string PROGRESSION_EVENT = "level";
        public const string SDK_NAME = "unknown";

        public static void Init() { }

        public static void EVENT_InterstitialShown(string placement) { }
        public static void EVENT_AdImpression(string placement) { }
        public static void EVENT_Payment(string productId, int priceCents, string currency) { }
        public static void EVENT_Custom(string eventName) { }

        /// <summary>One more interstitial impression on the user record, saved.</summary>
        public static void EVENT_IsImpression()
        {
            User.IsImpressionCount = SavedCount.Add(User.IsImpressionCount, 1);
            User.Save();
        }

        /// <summary>One more rewarded impression on the user record, saved.</summary>
        public static void EVENT_RvImpression()
        {
            User.RvImpressionCount = SavedCount.Add(User.RvImpressionCount, 1);
            User.Save();
        }

        /// <summary>Whether a once-only event was sent (a preference under the event's name, 1 when sent).</summary>
        public static bool IsSendedEvent(string eventName) => Prefs.GetInt(eventName, 0) == 1;

        public static void SetSendedEvent(string eventName) => Prefs.SetInt(eventName, 1);
    }

    /// <summary>Texts and placement names of the framework's analytics.</summary>
    public static class AnalyticsString
    {
        public const string COIN = "coin";

        /// <summary>Interstitial placements; only "levelend" is used (the default of an interstitial shown by condition).</summary>
        public enum EPlacement { levelend }
    }

    /// <summary>
    /// The attribution events, a settings asset at "Orvane/AdjustEvents" loaded on first use. Its
    /// texts are the build's event tokens (empty here). Nothing reads it.
    /// </summary>
    public sealed class AdjustEvents : Asset
    {
        public const string ResourcePathName = "Orvane/AdjustEvents";
        static AdjustEvents s_instance;

        static AdjustEvents() { Engine.EngineResetting += () => s_instance = null; }

        public static AdjustEvents Instance => s_instance ??= Resources.Load<AdjustEvents>(ResourcePathName) ?? new AdjustEvents();

        public string first_open = "";
        public string level_1_start = "", level_1_end = "", level_2_start = "", level_2_end = "", level_3_start = "", level_3_end = "";
        public string level_4_end = "", level_5_end = "", level_6_end = "", level_7_end = "", level_8_end = "", level_9_end = "", level_10_end = "";
        public string level_20_end = "", level_30_end = "", level_40_end = "", level_50_end = "", level_60_end = "", level_70_end = "", level_80_end = "", level_90_end = "", level_100_end = "";
        public string ad_impression_1 = "", ad_impression_3 = "", ad_impression_5 = "", ad_impression_10 = "";
        public string ad_impression_20 = "", ad_impression_30 = "", ad_impression_40 = "", ad_impression_50 = "", ad_impression_60 = "", ad_impression_70 = "", ad_impression_80 = "", ad_impression_90 = "", ad_impression_100 = "";
        public string first_visit_shop = "";
        public string first_shop_ad_reward = "";
    }

    /// <summary>The framework's review prompt: only reports it; the review itself opens through the SDK.</summary>
    public static class InappReview
    {
        public static void Show() => Analytics.EVENT_Custom("prompt_ratings");
    }

    /// <summary>A framework menu component without behaviour.</summary>
    public class Menu : Component { }

    /// <summary>Framework configuration without content.</summary>
    public class Config
    {
        public static void InitConfig() { }
    }
}
