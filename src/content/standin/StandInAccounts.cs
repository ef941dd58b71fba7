/*
 * Plays the account side mostly by writing to Prefs: a social id whose presence means logged in,
 * and one entry per level for the cloud. Answer acts by method name and gives a result only for
 * the two questions about being signed in. The sign-in to game services lives in a field, so a new
 * instance starts signed out.
 */
namespace Quorrel.Content;

/// <summary>The stand-in's login, game services and cloud save, all of which it keeps in the player's own save.</summary>
public sealed class StandInAccounts
{
    const string Bridge = nameof(VelmoraAndroidManager);
    const string SocialId = "desktop";
    const string CloudPrefix = "standInCloudLevel";

    bool isSignedInToServices;

    /// <summary>Serves a call that concerns an account. Only a question has a result.</summary>
    public object? Answer(string method, object[] args)
    {
        switch (method)
        {
            case "sorvaneFBStateLogin":
                return Prefs.Has(VelmoraAndroidManager.SocialIdKey);
            case "sorvaneisSignedIn":
                return isSignedInToServices;
            case "sorvanefblogin":
                Prefs.SetString(VelmoraAndroidManager.SocialIdKey, SocialId);
                Native.Send(Bridge, "SDKFBLoginOK");
                break;
            case "sorvaneLoginOUT":
                Prefs.Delete(VelmoraAndroidManager.SocialIdKey);
                break;
            case "sorvanesdkgooglelogin" or "sorvaneloginandshowpaihangbang" or "sorvanesdkgoogleloginout":
                // Only the third name signs out; the other two sign in.
                isSignedInToServices = method != "sorvanesdkgoogleloginout";
                break;
            case "sorvaneUpdateCloudFirebase":
                // The first argument is dropped and the second is the level: (x, 3, 900, 2) saves
                // "3,900,2" under standInCloudLevel3.
                Prefs.SetString(CloudPrefix + args[1], string.Join(',', args[1..]));
                break;
            case "sorvaneDownFaceBookScore":
                Download();
                break;
        }
        return null;
    }

    static void Download()
    {
        // Stops at the first gap: with levels 0, 1 and 3 saved, only 0 and 1 are sent. The closing
        // message follows even when nothing is saved.
        for (int level = 0; Prefs.Has(CloudPrefix + level); level++)
            Native.Send(Bridge, "downloadstr", Prefs.GetString(CloudPrefix + level));
        Native.Send(Bridge, "downloadok", "");
    }
}
