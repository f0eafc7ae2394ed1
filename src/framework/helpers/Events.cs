/*
 * Names closed forms of Signal; BoolEvent and FlagEvent both carry a bool but are not
 * interchangeable.
 */
namespace Velmora;

public sealed class BoolEvent : Signal<bool>;

public sealed class CountEvent : Signal<int>;

public sealed class FlagEvent : Signal<bool>;
