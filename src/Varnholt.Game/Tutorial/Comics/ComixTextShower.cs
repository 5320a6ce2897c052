namespace Varnholt.Game.Tutorial.Comics;

/// <summary>Types a caption into the label on its node, letter by letter.</summary>
public sealed class ComixTextShower : Component
{
    public string _textKey = "";
    public float _iterationDelay = 0.1f;

    string _allText = "";
    float _nextIterationTime;
    int _textIndex;

    protected override void WhenEnabled() =>
        (_allText, _textIndex, _nextIterationTime) = (_textKey == "" ? "" : XLocalization.Get(_textKey), 0, Clock.RealTime + _iterationDelay);

    protected override void EachFrame()
    {
        var typed = _textIndex;

        // Several letters may be due, so that a slow machine does not type slowly.
        for (; _textIndex < _allText.Length && Clock.RealTime >= _nextIterationTime; _nextIterationTime += _iterationDelay) _textIndex++;
        if (_textIndex > typed) Get<Label>()?.Text = _allText[.._textIndex];
    }
}
