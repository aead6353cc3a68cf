/*
 * Runs an action once the player's consent is stored; until then it shows a native alert and
 * checks again after each answer, so the action may run at once or much later.
 */
using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;

namespace Veltrum;

/// <summary>The privacy question, which is asked at every start until the player has agreed.</summary>
internal static class Consent
{
    internal const string Title = "Privacy Policy";
    internal const string Message = "Please press \"CONTINUE\" to agree our Privacy Policy and start using the app.";
    internal const string Agree = "Continue";
    internal const string Read = "Privacy Policy";
    private const int ReadPolicy = 1;

    public static void CheckConsentAndDo(INativeAlert alert, Action onConsented)
    {
        if (UserData.Load(UserDataKeys.Consent, false))
        {
            onConsented();
            return;
        }

        alert.Show(Title, Message, Agree, Read, button =>
        {
            if (button == ReadPolicy)
                App.OpenWebPage(SDKConfig.GetConfigSafe(STR_IRON_SRC_URL_PRIVACY_POLICY, SDKConfig.PrivacyPolicyFallbackUrl));
            else UserData.Save(UserDataKeys.Consent, true);
            // Goes by the stored flag: after agreement this runs the action, while opening the
            // policy saves nothing, so the alert comes back.
            CheckConsentAndDo(alert, onConsented);
        });
    }
}
