in vec3 vColor;
in vec2 vCorner;
in vec2 vBody;
in float vHeight;

out vec4 result;

float spot(vec2 centre, float radius, float edge)
{
    return saturate((radius - length(vCorner - centre)) / edge);
}

void main()
{
    float halo = spot(vec2(0.0), 1.0, 1.0);
    float disc = spot(vec2(0.0), 0.24, 0.02);
    float seas = spot(vec2(-0.07, 0.07), 0.09, 0.05) + spot(vec2(0.08, 0.02), 0.06, 0.04) + spot(vec2(-0.02, -0.11), 0.06, 0.04);
    float sun = disc + halo * halo * halo * 0.8;
    float moon = disc * (0.85 - 0.16 * seas) + halo * halo * halo * 0.18 * (1.0 - disc);
    float brightness = mix(mix(saturate(halo * 1.6), sun, vBody.x), moon, vBody.y) * saturate(vHeight * 40.0);
    result = vec4(vColor * brightness, disc * (vBody.x + 0.15 * vBody.y) * saturate(vHeight * 40.0));
}
