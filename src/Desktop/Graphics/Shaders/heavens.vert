// The sun, the moon and the stars: small squares on the sky. The mesh's occlusion says which: x the sun, y the moon.

#include vertex.glsl

out vec3 vColor;
out vec2 vCorner;
out vec2 vBody;
out float vHeight;

void main()
{
    vec3 position = placeAndOcclusion.xyz;
    vec2 occlusion = bakedOcclusion();
    float body = occlusion.x + occlusion.y;
    vec3 centre = position + sunDisc * occlusion.x + moonDisc * occlusion.y;
    vec3 across = normalize(cross(vec3(0.0, 1.0, 0.0), centre));
    vec3 direction = centre + (across * uv.x + cross(centre, across) * uv.y) * mix(0.0034 * color.a, 0.1, body);
    gl_Position = (viewProjection * vec4(direction, 0.0)).xyww;

    float twinkle = 0.85 + 0.15 * sin(time * 2.5 + position.x * 400.0);
    vColor = color.rgb * mix(stars * twinkle * saturate(centre.y * 4.0), 1.0, occlusion.x);
    vColor = mix(vColor, color.rgb * (0.15 + 0.85 * stars), occlusion.y);
    vCorner = uv;
    vBody = occlusion;
    vHeight = direction.y;
}
