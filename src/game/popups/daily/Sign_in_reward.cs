namespace Corvalen.Game;

public sealed partial class Sign_in_reward : BaseScene; // PENDING
