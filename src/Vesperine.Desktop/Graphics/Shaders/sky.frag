in vec2 vPlace;
out vec4 result;

float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

void main()
{
    vec3 direction = normalize(Forward + Right * (vPlace.x * 2.0 - 1.0) + Up * (vPlace.y * 2.0 - 1.0));
    vec3 color = haze(direction);
    float high = saturate(direction.y * 6.0 - 0.5);

    vec2 field = direction.xz / (1.0 + abs(direction.y)) * 90.0;
    float chance = hash(floor(field));
    vec2 within = fract(field) - 0.25 - fract(chance * vec2(91.7, 437.3)) * 0.5;
    float twinkle = 0.6 + 0.8 * abs(fract(Time * 0.3 + chance * 517.0) - 0.5);
    color += vec3(0.8, 0.88, 1.0) * (saturate(1.0 - dot(within, within) * 75.0) * saturate(chance * 11.0 - 10.0) * twinkle * high * Stars);

    // Measured on the screen, so that the moon stays round at its edges.
    float ahead = dot(MoonPlace, Forward);
    vec3 offset = (direction / dot(direction, Forward) - MoonPlace / max(ahead, 0.05)) / MoonSize;
    vec2 disc = vec2(dot(offset, normalize(Right)), dot(offset, normalize(Up)));
    float radius = ahead > 0.05 ? length(disc) : 99.0;
    float face = saturate((1.0 - radius) * 45.0);
    float halo = 1.0 / (1.0 + radius * radius * 0.5);

    // One look-up serves both: the moon's seas on its face, the clouds everywhere else.
    vec2 cloudPlace = direction.xz / (abs(direction.y) + 0.22) * vec2(0.11, 0.16) + Time * vec2(0.0016, 0.0005);
    float grain = textureLod(noiseMap, face > 0.0 ? disc * 0.17 + 0.7 : cloudPlace, 0.0).r;
    float cloud = saturate((grain - 0.7 + Clouds * 0.45) * 3.6) * high * saturate(radius * 0.8 - 0.9);
    vec3 cloudColor = mix(FogColor * 1.05 + MoonColor * (0.04 + halo * 1.1), ZenithColor * 0.55 + FogColor * 0.3, cloud * 0.85);
    color = mix(color + MoonColor * halo * 0.42, cloudColor, saturate(cloud * 1.7) * 0.9);
    color = mix(color, (MoonColor * 0.45 + 0.54) * (1.0 - smoothstep(0.3, 0.5, grain) * 0.15 - radius * radius * 0.05), face);

    result = vec4(color + (hash(gl_FragCoord.xy) - 0.5) / 200.0, max(face * 0.12, Coverage));
}
