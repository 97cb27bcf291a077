namespace Zintra.Game;

/// <summary>The start scene: builds the game, and logs in while the game already runs behind its panels.</summary>
public sealed class LandingScene
{
    public static LandingScene Inst { get; private set; } = null!;

    public UserAuthentication UserAuthentication { get; private set; } = null!;

    public SavingLine SavingLine { get; private set; } = null!;

    public void SetUp()
    {
        Inst = this;
        ServicesCollection services = new();
        services.SetupServiceCollection();

        UserAuthentication = Layers.Overlay.Add(
            new UserAuthentication(services.BackendHUB.UserAuth, services.LocalUserData)
        );
        UserAuthentication.userAuthenticatedEvent += services.BackendHUB.Login;
        UserAuthentication.StartListeningForLogin();
        UserAuthentication.InitializeUserAuthentication(services.ProductManager.ActiveProduct!.productId);

        // No desktop has a service that shows reminders while the game is closed.
        Stage.Root.Add(new PushNotificationManager(notifier: null));

        // Last, so that it is over every layer, the tutorial and the landing too.
        SavingLine = Canvas.Root.Add(new SavingLine());
    }
}
