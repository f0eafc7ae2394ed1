/*
 * Runs the spin from the press to the prize. start_rotate shuts out further presses and draws the
 * slot before anything moves, so the motion only plays out a settled result. DoPlay picks the
 * turns and the duration, calls UpdateRotation once a frame until it reports a stop, then passes
 * the slot to open_reward.
 */
using System.Collections;

namespace Corvalen.Game;

public sealed partial class WheelScene
{
    /// <summary>The last stretch, in degrees, is too slow to see and is skipped.</summary>
    private const float SnapAngle = 0.5f;

    public float _Rotation_MinCycles = 12, _Rotation_MaxCycles = 13;
    public float _Rotation_MinTime = 8, _Rotation_MaxTime = 8;
    /// <summary>
    /// In seconds; UpdateRotation divides it by the duration, so 0.2 of 8 seconds puts the peak at
    /// 0.025.
    /// </summary>
    public float _SpeedUpTime = 0.2f;

    /// <summary>The exponent of the speeding up and the slowing down.</summary>
    public float _Friction = 3;

    public void start_rotate()
    {
        if (is_start_rotate) return;
        is_start_rotate = true;
        btn_ok.Interactable = btn_close.Interactable = false;
        AudioManager.GetSound().Play("Assets/Builds/local/Audio/wheel_rotate.wav");
        GetRandomElement(out var slot, out var angle);
        StartRoutine(DoPlay(slot, angle));
    }

    /// <summary>Draws a slot by weight, with the wheel's rotation that brings its middle under the pointer.</summary>
    public void GetRandomElement(out int ElementIdx, out float Angle)
    {
        ElementIdx = WheelRules.Draw(mRewards, Chance.Range(0f, 1f));
        // Slots are spaced evenly whatever their weights: with 8 prizes, slot 3 gives 3 * 360 / 8
        // = 135 degrees.
        Angle = ElementIdx * 360f / mRewards.Count;
    }

    private IEnumerator DoPlay(int TargetElementIdx, float ElementAngle)
    {
        var (from, began) = (_Wheel.Rotation, Time.Elapsed);
        var turns = MathF.Ceiling(Chance.Range(_Rotation_MinCycles, _Rotation_MaxCycles));
        // Repeat gives the forward way to the target, and only whole turns may be added or the
        // wheel would stop on another slot: from 90 to 45 with 13 turns is 315 + 4680 = 4995.
        var rotation = Maths.Repeat(ElementAngle - from, 360) + 360 * turns;
        var seconds = Chance.Range(_Rotation_MinTime, _Rotation_MaxTime);
        Log.Info($"DoPlay----_Rotation_MinTime:{_Rotation_MinTime}_Rotation_MaxTime:{_Rotation_MaxTime}");
        Log.Info($"DoPlay----TotalRotation:{rotation}TotalTime:{seconds}");
        while (!UpdateRotation(from, rotation, began, seconds, _SpeedUpTime)) yield return null;
        Log.Info($"TargetElementIdx---:{TargetElementIdx}");
        open_reward(TargetElementIdx);
    }

    /// <returns>Whether the wheel has stopped.</returns>
    private bool UpdateRotation(float initialAngle, float totalRotation, float initialTime, float totalTime, float speedUpTime)
    {
        var time = Maths.Clamp01((Time.Elapsed - initialTime) / totalTime);
        var turned = totalRotation * WheelRules.Progress(time, speedUpTime / totalTime, _Friction);
        var stopped = totalRotation - turned < SnapAngle;
        _Wheel.Rotation = initialAngle + (stopped ? totalRotation : turned);
        return stopped;
    }
}
