/// <summary>One lamp of a vehicle: its light or the mesh that imitates it, its flare and the glow of its glass.</summary>
public class Vexo_Light : Component
{
    /// <summary>
    /// With the default strength of 100 and break point of 35, impulses that add up to 3.25 break
    /// the lamp: 100 - 3.25 * 20 = 35.
    /// </summary>
    private const float StrengthLostPerImpulse = 20f;
    private const float FlareShare = 0.1f;
    private const float BrakeGlowShare = 0.25f;

    /// <summary>A brake lamp doubles as a tail lamp at this share of its strength.</summary>
    private const float TailShare = 0.5f;

    public LightType lightType;
    public MeshRenderer? fakeLightRenderer;
    public Light? lightSource;
    public float intensity = 1f;
    public float cachedIntensity;
    public int[] emissiveMaterialIndecies = [];
    public Color emissiveColor = Color.White;
    public Renderer? emissiveRenderer;
    public float strength = 100f;
    public int breakPoint = 35;
    public Vexo_Lights? LightsParent;

    private readonly List<EmissiveMaterialReplacement> EmissionReplacements = new(2);
    private bool _isBroken;
    /// <summary>
    /// The flags this lamp last acted on; Update does its costly work only when the parent's
    /// differ.
    /// </summary>
    private VexoLightsFlags _flagsCopy;
    private LensFlare? lensFlare;
    /// <summary>
    /// A working copy of the renderer's material list; ActivateEmission swaps entries here and
    /// assigns the whole array.
    /// </summary>
    private Material[] sharedMaterialsCopy = [];

    public enum LightType
    {
        Headlight_LowBeam,
        Headlight_HighBeam,
        Brakelight,
        Taillight,
        Reverselight,
        IndicatorLeftLight,
        IndicatorRightLight,
    }

    /// <summary>A lamp that is off the car stays dark whatever is switched on.</summary>
    public bool IsFitted { get; set; } = true;

    /// <summary>
    /// The indicatorsAll flag makes both sides blink, whatever the single flags say.
    /// </summary>
    private bool IsBlinking => lightType switch
    {
        LightType.IndicatorLeftLight => _flagsCopy.indicatorsLeft || _flagsCopy.indicatorsAll,
        LightType.IndicatorRightLight => _flagsCopy.indicatorsRight || _flagsCopy.indicatorsAll,
        _ => false,
    };

    public void Init(Vexo_Lights lights)
    {
        LightsParent = lights;
        lensFlare = Get<LensFlare>();
        // Forgetting the last flags makes the next Update apply the parent's again, if any of them
        // is set.
        _flagsCopy = default;
        // Without a renderer the replacement list is not filled here, and ActivateEmission has
        // nothing to swap.
        if (!emissiveRenderer.IsAlive())
            return;

        sharedMaterialsCopy = [.. emissiveRenderer.Materials];
        EmissionReplacements.Clear();
        // Both versions of each glass are made once, so switching only exchanges references. The
        // indices must lie within the renderer's material list.
        foreach (int index in emissiveMaterialIndecies)
            EmissionReplacements.Add(new(CopyOfGlass(index, glowing: true), CopyOfGlass(index, glowing: false), index));
    }

    public void Lighting(float targetIntensity)
    {
        cachedIntensity = targetIntensity;
        bool isLit = targetIntensity > 0f;
        // The realtime flag picks one of the two: the real light or the mesh that imitates it.
        // They do not burn together, and both go out at zero.
        fakeLightRenderer.OrNull()?.Enabled = isLit && !_flagsCopy.realtime;
        lightSource.OrNull()?.Enabled = isLit && _flagsCopy.realtime;
        if (_flagsCopy.realtime)
            lightSource.OrNull()?.Intensity = targetIntensity;
    }

    public void LensFlare(float intensity)
    {
        // An intensity of 1 gives a brightness of 0.1.
        if (lensFlare.IsAlive())
            (lensFlare.Color, lensFlare.Brightness) = (Color.Red, intensity * FlareShare);
    }

    public void ActivateEmission(bool isOn)
    {
        if (!emissiveRenderer.IsAlive() || EmissionReplacements.Count == 0)
            return;

        // Worked out at each switch, so a changed colour or intensity shows the next time the lamp
        // is switched. Brake glass gets a quarter of it.
        Color glow = emissiveColor * intensity * (lightType == LightType.Brakelight ? BrakeGlowShare : 1f);
        foreach (EmissiveMaterialReplacement glass in EmissionReplacements)
        {
            glass.emissionOn.Emission = glow;
            sharedMaterialsCopy[glass.index] = isOn ? glass.emissionOn : glass.emissionOff;
        }

        // Changing elements of the private array does not reach the renderer; the assignment does.
        emissiveRenderer.Materials = sharedMaterialsCopy;
    }

    /// <summary>A broken lamp shines on; it only stops counting hits.</summary>
    public void OnCollision(float impulse)
    {
        if (_isBroken)
            return;

        // Strength stops at zero and is not restored here. Reaching the break point exactly counts
        // as broken.
        strength = MathF.Max(0f, strength - impulse * StrengthLostPerImpulse);
        _isBroken = strength <= breakPoint;
    }

    protected override void Update()
    {
        if (!LightsParent.IsAlive())
            return;

        // A lamp off the car reads empty flags, which differ from what it last applied if that was
        // lit, so it goes dark; refitting makes them differ again and lights it.
        VexoLightsFlags flags = IsFitted ? LightsParent.Flags : default;
        if (flags.Value != _flagsCopy.Value)
        {
            _flagsCopy = flags;
            ApplyFlags();
        }

        // Comes after ApplyFlags, which puts an indicator out on each change. With a period of 1 s
        // it is lit while the timer is below 0.5 and dark for the rest; the shared timer keeps the
        // lamps in step.
        if (IsBlinking)
            Lighting(LightsParent.indicatorTimer < Vexo_Lights.BlinkPeriod / 2f ? intensity : 0f);
    }

    private void ApplyFlags()
    {
        switch (lightType)
        {
            case LightType.Headlight_LowBeam:
                Switch(_flagsCopy.lowBeamHeadlights);
                break;
            case LightType.Headlight_HighBeam or LightType.Taillight:
                Switch(_flagsCopy.highBeamHeadlights);
                break;
            case LightType.Reverselight:
                Switch(_flagsCopy.reverseLights);
                break;
            case LightType.Brakelight:
                // At intensity 1 this gives 1 while braking, 0.5 with only the high beam flag set,
                // and 0 otherwise.
                cachedIntensity = _flagsCopy.brakeLights ? intensity : _flagsCopy.highBeamHeadlights ? intensity * TailShare : 0f;
                LensFlare(cachedIntensity);
                ActivateEmission(cachedIntensity > 0f);
                break;
            // Indicators land here: they start dark, and Update lights them while their flag is
            // set.
            default:
                Lighting(0f);
                break;
        }
    }

    private void Switch(bool on)
    {
        ActivateEmission(on);
        Lighting(on ? intensity : 0f);
    }

    private Material CopyOfGlass(int index, bool glowing)
    {
        // A copy, because setting the keyword on a material that other renderers share would
        // change those too.
        Material copy = sharedMaterialsCopy[index].Copy();
        copy.SetKeyword(Material.EmissionKeyword, glowing);
        return copy;
    }

    private sealed record EmissiveMaterialReplacement(Material emissionOn, Material emissionOff, int index);
}
