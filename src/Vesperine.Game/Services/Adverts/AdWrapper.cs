/*
 * Creates the provider when Instanse finds none alive, and keeps it across scene loads; a second
 * AdWrapper destroys its own entity and leaves _instance on the first. Instanse relies on
 * OnCreated having run by the time ServiceHost.Create returns.
 */
namespace GameWorld.Services;

/// <summary>Publishes the advertisement provider for the whole run.</summary>
public sealed class AdWrapper : Component
{
    private static AdWrapperAndroidIOS? _instance;

    public static IAdWrapper Instanse
    {
        get
        {
            if (!_instance.IsAlive())
            {
                ServiceHost.Create<AdWrapper>();
            }

            return _instance!;
        }
    }

    protected override void OnCreated()
    {
        if (_instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        _instance = Entity.Get<AdWrapperAndroidIOS>() ?? Entity.Add(new AdWrapperAndroidIOS());
        Entity.SurviveLoads();
    }
}
