/*
 * Creates the local implementations, passes each to the adapters that wrap it, and gathers both in
 * one node tree.
 */
namespace Marzello.Game.Services;

/// <summary>The one place that says which implementation stands behind each front.</summary>
public static class PlatformServices
{
    public static Node Build()
    {
        var analytics = new LocalAnalytics();
        var primaryAds = new LocalAds(Settings.Current.PrimaryAdNetwork);
        var secondAds = new LocalVideoAds(Settings.Current.SecondAdNetwork);
        var gameService = new LocalGameService();
        var privacy = new LocalDataPrivacy();
        var social = new LocalSocialNetwork();
        // The order is the priority: AdManager copies this list, tries the entry at ShowIndex, 0
        // at first, and otherwise takes the first network that is ready. The tree gets these same
        // instances.
        AdBase[] networks = [new Corvel_Manager(primaryAds), new KestrinAds_Manager(secondAds)];

        return Node.Group("Services", primaryAds, secondAds, gameService, social, privacy)
            .Add(
                new Native_Brige(),
                new QuentaManager(analytics, privacy),
                new OrvikAnalyticController(analytics)
            )
            .Add(new GPGS_Manager(gameService), new Tamsel_Manager(social))
            .AddAll(networks)
            .Add(new AdManager(networks, analytics));
    }
}
