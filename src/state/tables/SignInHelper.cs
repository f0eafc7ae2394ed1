namespace Corvalen.State;

/// <summary>The sign-in rewards.</summary>
public sealed class SignInHelper
{
    /// <summary>One amount a day: wands on days 2 and 6, an animal on days 3 and 7, otherwise coins.</summary>
    public int[] datas = [];

    public static SignInHelper GetSignInRewardConfig() => Table<SignInHelper>.Get("SignInReward.json");
}
