namespace Corvalen.Game;

public sealed partial class GameControl
{
    private const int PianoNotes = 10;
    private const float PianoPauseSeconds = 5;

    /// <summary>Seconds without a note until the scale starts again.</summary>
    public float piano_sound_time = PianoPauseSeconds;
    public int piano_sound_current_number;

    /// <summary>Cards that reach the foundations one after another play a rising scale.</summary>
    public void PlayPianoSound()
    {
        PlaySound($"piano_{piano_sound_current_number}.mp3");
        (piano_sound_time, piano_sound_current_number) = (PianoPauseSeconds, (piano_sound_current_number + 1) % PianoNotes);
    }

    private static void PlayCardSound() => PlaySound("Assets/Builds/local/Audio/cardoff.mp3");

    private static void PlaySound(string name)
    {
        if (Game._SettingData.isSound) AudioManager.GetSound().Play(name);
    }

    private void RestartPiano() => (piano_sound_time, piano_sound_current_number) = (PianoPauseSeconds, 0);
}
