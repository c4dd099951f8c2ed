namespace Brisola.Game.Services;

public sealed partial class AdController : Component
{
    public enum AdType
    {
        STATIC, INTERSTITIAL, REWARDED, LP_INTERSTITIAL_REWARDED, OPEN_AD, SECOND_INTERSTITIAL, INTERSTITIAL_ADMOB,
        REWARDED_INTERSTITIAL_ADMOB, STATIC_ADMOB, REWARD_ADMOB,
    }

    public enum BannerAdTypes { BANNER, ADAPTIVE, Mrec, IDLE_NATIVE, BANNER_ADMOB, MREC_ADMOB, ADAPTIVE_ADMOB }
}
