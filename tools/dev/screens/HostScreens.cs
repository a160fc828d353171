/*
 * Shows what the host platform puts up for consent, policy, terms, payment and advertisements.
 * Each picture passes a platform call to Show, which makes it and lets time pass; Level 0 makes
 * the gallery use a freshly loaded game instead of one at a level.
 */
namespace Postcard.Dev;

static class HostScreens
{
    [Screen("Host-privacy", Level = 0)]
    static void PrivacyQuestion(TestGame game) => Show(game, GameEntry.Platform.CMPPolicyReset);

    [Screen("Host-policy", Level = 0)]
    static void Policy(TestGame game) => Show(game, GameEntry.Platform.PrivacyPolicy);

    [Screen("Host-terms", Level = 0)]
    static void Terms(TestGame game) => Show(game, GameEntry.Platform.OpenSubscribeUrl);

    [Screen("Host-purchase", Level = 0)]
    static void Purchase(TestGame game) => Show(game, () => GameEntry.Platform.ToPay(105, null));

    [Screen("Host-advertisement", Level = 0)]
    static void Advertisement(TestGame game) => Show(game, () => GameEntry.Platform.ShowAd(AdsType.AT_RewardVideo, "", null));

    [Screen("Host-banner", Level = 0)]
    static void Banner(TestGame game) => Show(game, () => GameEntry.Platform.ShowAd(AdsType.AT_Banner_Bottom, "", null));

    /// <summary>
    /// Waits twice the opening time, so that a panel opening at that pace has come to rest.
    /// </summary>
    static void Show(TestGame game, Action request)
    {
        request();
        game.Wait(Motions.OpenSeconds * 2);
    }
}
