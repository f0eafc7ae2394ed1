namespace Corvalen.State;

public enum BoxRewardType
{
    gold,
    card_face,
    card_back,
}

/// <summary>A prize of the gift box or the wheel: a count of coins, or the face or back with a catalogue index.</summary>
public sealed class BoxReward(BoxRewardType type, int count, int index)
{
    public BoxRewardType reward_type = type;
    public int index = index;
    public int count = count;
}
