namespace Corvalen.State;

/// <summary>The animals. The save holds their numbers; their templates and sounds go by their names.</summary>
public enum AnimalType
{
    Chicken,
    CaoNiMa, // alpaca
    Eyu, // crocodile
    HaoNiu, // yak
    HuoJi, // turkey
    HuangNiu, // ox
    KeAiYang, // lamb
    KongQue, // peacock
    NaiNiu, // dairy cow
    Piggy,
    Rabbit,
    ShanYang, // goat
    Sheep,
    TuoNiao, // ostrich
    HongPangXie, // red crab
    XunLu, // reindeer
    YeZhu, // wild boar
    ZhenZhuJi, // guinea fowl
    Dog,
    Ddh, // crane
    ZongXiong, // brown bear
    LuoTuo, // camel
    XiaoHuLi, // fox
    CiWei, // hedgehog
    XiaoHuanXiong, // raccoon
    HuMeng, // meerkat
    LaoYing, // eagle
    HuoLieNiao, // flamingo
    DaiShu, // kangaroo
    XingXing, // gorilla
    XiYi, // lizard
    Panda,
}
