uniform sampler2D image;

in vec3 vColor;
in vec3 vDirection;

out vec4 result;

void main()
{
    vec2 overhead = vDirection.xz / (max(vDirection.y, 0.0) + 0.16);
    float density = texture(image, overhead * vec2(0.27, 0.5) + vec2(time * 0.0012, 0.0)).r;
    float cloud = smoothstep(0.0, 0.25, density + cloudCover - 0.9) * saturate(vDirection.y * 7.0 - 0.2);
    vec3 c = mix(vColor, cloudColor + (vColor - zenithColor) * 0.25, cloud * 0.7);

    // A grain of half a step hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(c + grain / 255.0, 0.0);
}
