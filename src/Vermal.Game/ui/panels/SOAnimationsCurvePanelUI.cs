using Vermal.Engine.Mathematics;
using Vermal.Engine.Objects;

namespace Vermal.Ui.Panels;

/// <summary>
/// How a panel scales and fades while it opens and closes. A curve may be authored on any time span: the time of its
/// last key is mapped onto the duration.
/// </summary>
public class SOAnimationsCurvePanelUI : DataAsset
{
    internal AnimationCurve? animationCurveEscalaAparecer;
    internal AnimationCurve? animationCurveEscalaOcultar;
    internal AnimationCurve? animationCurveTransparenciaAparecer;
    internal AnimationCurve? animationCurveTransparenciaOcultar;
    internal float tiempoAparicion = 0.5f;
    internal float tiempoOcultacion = 0.5f;

    public AnimationCurve? _animationCurveEscalaAparecer => animationCurveEscalaAparecer;

    public AnimationCurve? _animationCurveEscalaOcultar => animationCurveEscalaOcultar;

    public AnimationCurve? _animationCurveTransparenciaAparecer => animationCurveTransparenciaAparecer;

    public AnimationCurve? _animationCurveTransparenciaOcultar => animationCurveTransparenciaOcultar;

    public float TiempoAparicion => tiempoAparicion;

    public float TiempoOcultacion => tiempoOcultacion;
}
