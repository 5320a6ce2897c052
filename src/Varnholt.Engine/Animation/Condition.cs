/*
 * Tests one animator parameter against a fixed number. The factories resolve the name to an id up
 * front, so Holds only indexes the ParameterSet. LayerPlayer takes a transition only when its
 * conditions hold, then calls Consume on them.
 */
namespace Varnholt.Engine.Animation;

/// <summary>A test of one animator parameter that guards a transition.</summary>
public readonly struct Condition
{
    readonly int _parameter;
    readonly Test _test;
    readonly float _value;

    Condition(string parameter, Test test, float value) => (_parameter, _test, _value) = (Animator.Id(parameter), test, value);

    enum Test { Equal, NotEqual, Above, Below, Trigger }

    public static Condition Is(string parameter, int value) => new(parameter, Test.Equal, value);
    public static Condition Is(string parameter, bool value) => Is(parameter, value ? 1 : 0);
    public static Condition IsNot(string parameter, int value) => new(parameter, Test.NotEqual, value);
    public static Condition Above(string parameter, float value) => new(parameter, Test.Above, value);
    public static Condition Below(string parameter, float value) => new(parameter, Test.Below, value);

    /// <summary>Holds while the trigger is set; taking the transition clears it.</summary>
    public static Condition Triggered(string parameter) => new(parameter, Test.Trigger, 0);

    /// <summary>
    /// The last arm serves both NotEqual and Trigger. A trigger is stored with the value 0, so it
    /// holds for any other number, and one never written reads 0 and does not hold.
    /// </summary>
    internal bool Holds(ParameterSet parameters) => _test switch
    {
        Test.Equal => parameters[_parameter] == _value,
        Test.Above => parameters[_parameter] > _value,
        Test.Below => parameters[_parameter] < _value,
        _ => parameters[_parameter] != _value,
    };

    internal void Consume(ParameterSet parameters)
    {
        if (_test == Test.Trigger)
            parameters[_parameter] = 0;
    }
}
