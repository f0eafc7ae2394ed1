using System.Globalization;

namespace Corvalen.Game;

/// <summary>The player's profile: avatar, name, stars and id. Changes are stored with the next save.</summary>
public sealed partial class UserInfo : BaseScene
{
    private const string Panel = "Canvas/root/bg", Facts = "Canvas/root/player_info_text";
    private const int LongestWholeName = 10, CutNameLength = 8;

    private static readonly PerEngine<UserInfo?> Newest = new();

    /// <summary>Runs when the popup closes, and before that when a new avatar is taken.</summary>
    public Action? end_action;

    /// <summary>The profile popup that was made last.</summary>
    public static UserInfo? sign_in => Newest.Value;

    private static HomeData Player => HomeData.Get();

    private InputField NameField => Node.Need<InputField>($"{Facts}/name/InputField");

    public static UserInfo? Get() => sign_in;

    public void InitAction(Action? action) => end_action = action;

    public void refresh_ui()
    {
        curr_select_avatar_index = Player.user_avatar;
        Portrait.Show(Node.At($"{Panel}/touxiang"), Player.user_avatar);
        ShowStoredName();
        Node.Need<Text>($"{Facts}/star/Text").Value = $"{Player.star_num}";
    }

    /// <summary>Stores a typed name; a blank one leaves the old.</summary>
    public void update_user_name(string name)
    {
        Log.Info($"update_user_name---{name}");
        if (!string.IsNullOrWhiteSpace(name)) Player.user_name = name.Trim();
    }

    public void confirm()
    {
        if (curr_select_avatar_index != Player.user_avatar)
        {
            Player.user_avatar = curr_select_avatar_index;
            refresh_ui();
            end_action?.Invoke();
        }
        end();
    }

    public void end()
    {
        MySceneManager.Get().Close(this, SceneEffects.UserOutEffect);
        end_action?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Newest.Value = this;
    }

    protected override void BaseStart()
    {
        OnEscClick = end;
        StartRoutine(BuildGrid());
        Wobble(Node.At($"{Panel}/player_info/leader_board/bei"));
        Node.Need<Text>($"{Panel}/uid").Value = $"ID:{Player.player_id}";
        NameField.OnBeginEdit.Set(BeginNaming);
        NameField.OnEndEdit.Set(EndNaming);
    }

    /// <summary>Editing starts from the whole name, or the dots of a shortened one would become part of it.</summary>
    private void BeginNaming()
    {
        if (NameField.Value.Length > 0) NameField.Value = Player.user_name;
    }

    private void EndNaming(string typed)
    {
        update_user_name(typed);
        NameField.Value = Shortened(typed.Trim());
        ShowStoredName();
    }

    private void ShowStoredName() => NameField.Placeholder!.Need<Text>().Value = Shortened(Player.user_name);

    private static string Shortened(string name) =>
        new StringInfo(name) is { LengthInTextElements: > LongestWholeName } letters ? $"{letters.SubstringByTextElements(0, CutNameLength)}.." : name;

    private static void Wobble(Node cup) => Tweens.Sequence(cup)
        .Append(cup.TweenRotationBy(5, 0.2f)).Append(cup.TweenRotationBy(-10, 0.4f)).Append(cup.TweenRotationBy(5, 0.2f))
        .AppendInterval(2).Looped();
}
