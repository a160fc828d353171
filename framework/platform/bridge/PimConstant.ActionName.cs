/*
 * Holds the keys that tell the host application which function a generic call is for. A key
 * travels as the action argument of CustomMethod or CustomMethodByString, and PimJniComponent
 * hands it to the host unchanged. Nothing on the way checks it, so a mistyped or altered key still
 * compiles and is still sent.
 */
namespace Postcard.Framework;

public static partial class PimConstant
{
    /// <summary>The ids that select a host function in the bridge's generic calls.</summary>
    public static class ActionName
    {
        /// <summary>
        /// Constants are copied into the calling assembly when it is compiled, so after a change
        /// here each assembly that uses the value has to be rebuilt too.
        /// </summary>
        public const string GotoReview = "8556911d00c5e8c022d79ab0b34abb1a";
        public const string SubmitScore = "408d723de85b390e639057cb3e3de84c";
        public const string PimLeaderboardScores = "a081adf0143411d5e8d2257e96e2cf40";
        /// <summary>
        /// PimJniComponent.CopyToClipboard sends this id with the text to copy as its parameter.
        /// </summary>
        public const string CopyTextToClipboard = "e2681c021723a0f6c6e559470f5e23bc";
        /// <summary>
        /// PimJniComponent.ExitGame sends this id with an empty text, since the action has nothing
        /// to pass on.
        /// </summary>
        public const string ExitGame = "9dd28557905fdc2c8c9d6ae480ae2f7f";
        public const string JoinQQGroup = "7f4afede02f5c161314540e0f9264918";
        public const string LoadTopScores = "43f349a8a16efa7da26cb01647b5e5c6";
        public const string LoadCurrentPlayerScore = "fb062c068331a224a998c9b19626484a";
        public const string LoadPlayerCenteredScores = "c21b6dc4d6c96c67798d0b3f6aad7873";
        public const string GetLeaderboardPlayIcon = "d1da449f5a715ca81021d97c1015c3a3";
        public const string ShowSavedGamesUI = "52392605af2d239ad39f41e0f8db58c5";
        public const string GPLogin = "6b5a85ea7407f476e0b1280bd34b6c61";
        public const string WriteSnapshot = "5a083e0d4e52402d5c8c9f13f3a97a18";
        public const string ResolvedSnapshot = "d527ac14d7630cf548e3b1f6b7a6b102";
        public const string LoadSnapshot = "e79f03257577a26927e058487fb89016";
        public const string LogNormal = "ba44d3747f8cc0656afbe92ffbcc9081";
        public const string LogEvent = "ebb04e42ea5fd0f4535cd7b0d3abaf15";
        public const string LogPerfStart = "a8d19dae31ffec870ef19b2649cdf7a9";
        public const string LogPerfStop = "82f796b456b0bb7272602ba752f37e60";
        /// <summary>
        /// PimJniComponent.RecordCustomException does not go through this id; it calls the host's
        /// own LogException with parsed stack frames.
        /// </summary>
        public const string LogException = "cf60c0e25677a84f0b427f43458f2917";
        public const string LogExceptionStr = "08e22e4fe3af61205ee7d635858257f5";
        public const string LocalNotification = "19429532c6227579e6dc5aa2b2d1e279";
        public const string PrivacyPolicy = "32755949b701f68095a29835cb6cf97a";
        public const string GetDeviceLevel = "160066ba7bf3bde6dbca43001388de0c";
        public const string AdBlocking = "ff125622fdb9588176ba4895b0d62279";
        public const string ShowSplashStatus = "72750b89e1225df8a44885be684407f4";
        public const string CMPPolicy = "78484fb228e9102c4745976af6772216";
        public const string FeedbackEmail = "29db28e31973804143491623dba977ce";
        public const string FeedbackEmailPassword = "f543456d1beb522d816e08b8f7bab1e5";
        public const string PimAchievement = "ce7d164eaa156cc67f166d9b361daaf6";
    }
}
