layout(location = 0) in vec3 position;

out vec3 vColor;
out vec3 vDirection;

void main()
{
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
    vDirection = position;

    float height = max(position.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    float sunward = dot(position, sunDisc) * 0.5 + 0.5;
    float aboveFog = smoothstep(0.0, 0.05, height);
    vec3 halo = glowColor * (pow(sunward, 5.0) * low * low * 0.75 + pow(sunward, 60.0) * 0.3);
    vec3 moonHalo = vec3(0.07, 0.09, 0.13) * stars * pow(dot(position, moonDisc) * 0.5 + 0.5, 50.0);
    vec3 clear = mix(zenithColor, fogColor, low * low);
    vColor = 1.0 - (1.0 - clear) * (1.0 - (halo + moonHalo) * aboveFog);
}
