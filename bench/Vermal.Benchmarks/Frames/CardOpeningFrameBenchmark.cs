using BenchmarkDotNet.Attributes;
using Vermal.Ui.Panels;

namespace Vermal.Benchmarks.Frames;

/// <summary>A frame while a card (the pause menu) grows open or shrinks closed, one after the other.</summary>
public class CardOpeningFrameBenchmark : GameFrameSuite
{
    private GenericPanel _card = null!;

    protected override void Prepare() => _card = Find<GenericPanel>("Menu pausa");

    [IterationSetup(Target = nameof(CardOpening))]
    public void OpenOrCloseWhenDone()
    {
        if (_card.PanelOpened) _card.ClosePanel();
        else if (!_card.GameObject.ActiveSelf) _card.OpenPanel();
    }

    [Benchmark]
    public void CardOpening() => RunFrame();
}
