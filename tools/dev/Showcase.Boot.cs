using Quen.Services;

namespace Quen.Dev;

// The boot as a player sees it when it goes well: signing in, the bar a little way along.
internal static partial class Showcase
{
    private static void ShowSigningIn()
    {
        CloudService.BackEnd = new SlowSignIn();
        QuenGame.Launch();
    }

    /// <summary>The local back end with a sign-in that takes its time, so that the boot is caught while it loads.</summary>
    private sealed class SlowSignIn : LocalBackEnd
    {
        public override async Task<LoginResp> Login()
        {
            await Wait.Seconds(600);
            return await base.Login();
        }
    }
}
