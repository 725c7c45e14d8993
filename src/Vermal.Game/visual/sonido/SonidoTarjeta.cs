using Vermal.Engine.Scenes;
using Vermal.Ui.Panels;

namespace Vermal.Visual.Sonido;

/// <summary>
/// A card's sounds: one as it shows and one as it starts to close. A card asked to open while it waits in line, or
/// asked to close twice, makes no sound of it.
/// </summary>
public sealed class SonidoTarjeta : Behaviour
{
    private bool _abierta;

    public static void Adjuntar(GenericPanel tarjeta)
    {
        var sonido = tarjeta.GameObject.AddComponent<SonidoTarjeta>();
        tarjeta._alCerrar.AddListener(sonido.AlCerrar);
    }

    protected override void OnEnable()
    {
        _abierta = true;
        Sonidos.Tocar(Sonidos.AbrirTarjeta);
    }

    protected override void OnDisable() => _abierta = false;

    private void AlCerrar()
    {
        if (!_abierta) return;
        _abierta = false;
        Sonidos.Tocar(Sonidos.CerrarTarjeta);
    }
}
