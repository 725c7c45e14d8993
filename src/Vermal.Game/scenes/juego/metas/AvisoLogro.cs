using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;

namespace Vermal.Scenes.Juego.Metas;

/// <summary>A short notice of the achievements just unlocked; it goes by itself after a few seconds.</summary>
public sealed class AvisoLogro : Behaviour
{
    public const float Segundos = 4f;

    internal Label? _texto;
    private float _restante;

    public void Mostrar(IReadOnlyList<Logro> logros)
    {
        if (_texto is null || logros.Count == 0) return;
        var nombres = string.Join(" · ", logros.Select(l => l.Nombre));
        _texto.Text = (logros.Count == 1 ? "Logro desbloqueado: " : "Logros desbloqueados: ") + nombres;
        _restante = Segundos;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        // Read at the player's pace, whatever the animation speed.
        _restante -= World.Current.Time.UnscaledDeltaTime;
        if (_restante <= 0f) GameObject.SetActive(false);
    }
}
