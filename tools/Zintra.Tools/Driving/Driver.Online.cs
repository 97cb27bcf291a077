namespace Zintra.Tools;

// The manual clock outruns any backend, so the driver holds it while an answer is under way.
public sealed partial class Driver
{
    /// <summary>Makes every answer arrive in the step after its request, so that runs repeat exactly.</summary>
    public bool WaitsForBackend { get; set; } = true;

    /// <summary>Waits for the login, gives a new player that name, and takes the banner away.</summary>
    public Driver PassLanding(string name = "Morel")
    {
        var landing = LandingScene.Inst.UserAuthentication;
        WaitUntil(() => !landing.IsLoading);
        if (landing.AsksForName)
        {
            landing.usernameInputField.Text = name;
            landing.ActivateUser();
            WaitUntil(() => !landing.AsksForName);
        }
        BackendHUB.HUBInst.UserAuth.loginNotificationObject.Active = false;
        return this;
    }
}
