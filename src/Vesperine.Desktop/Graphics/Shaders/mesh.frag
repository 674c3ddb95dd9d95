#ifdef GROUND
// Vertex alpha marks turf against track; the noise frays the border.
float turfAt(float share, vec4 grain) { return saturate((share - 0.5 + (grain.r - 0.5) * 0.75 + (grain.g - 0.5) * 0.3) * 14.0 + 0.5); }

// The light and dark of turf, trodden earth or paving; the tint's alpha chooses between the last two.
float patternAt(float turf, vec4 grain)
{
    float earth = 0.8 + grain.r * 0.22 + grain.g * 0.1 + saturate(grain.b * 9.0 - 7.6) * saturate(grain.a * 6.0 - 4.2) * 0.3;
    float paving = (0.8 + grain.b * 0.32) * (0.6 + 0.4 * saturate(grain.a * 3.5));
    return mix(mix(paving, earth, Tint.a), 0.72 + grain.g * 0.36 + grain.r * 0.2, turf) * (1.0 - turf * (1.0 - turf) * 0.7);
}
#endif

#if defined(DEPTH)
void main() {}

#elif defined(VERTEX_LIT)
in vec4 vColor;
#ifdef GROUND
in vec3 vTrack;
in vec4 vGround;
#endif
out vec4 result;

void main()
{
#ifdef GROUND
    // The light is already in the colours, so the pattern fades before the fog would show it up.
    vec4 grain = texture(noiseMap, vGround.xy * 0.125);
    float turf = turfAt(vGround.z, grain);
    result = vec4(mix(vTrack, vColor.rgb, turf) * mix(1.0, patternAt(turf, grain), vGround.w), vColor.a);
#else
    result = vColor;
#endif
}

#else
in vec4 vColor;
in vec3 vPosition;
in vec4 vNormal;
in vec3 vShadow;
out vec4 result;

void main()
{
    vec3 normal = normalize(vNormal.xyz);

#if defined(GROUND)
    vec4 grain = texture(noiseMap, vPosition.xz * 0.125);
    float turf = turfAt(vColor.a, grain);
    result = shade(vColor.rgb * mix(Tint.rgb, vec3(1.0), turf) * patternAt(turf, grain), 0.0, vPosition, normal, vShadow);

#elif defined(WATER)
    vec3 direction = vPosition - Eye;
    float distance = length(direction);
    direction /= distance;
    vec2 place = vPosition.xz;
    float grain = texture(noiseMap, place * 0.06 + Time * 0.004).r;
    vec2 ripple = sin(vec2(place.x * 2.3 + place.y * 1.1, place.y * 2.9 - place.x * 1.3) + Time * vec2(1.1, 1.4) + grain * 16.0);
    vec3 mirrored = reflect(direction, normalize(vec3(ripple.x * 0.03, 1.0, ripple.y * 0.03)));
    float grazing = 1.0 - saturate(-direction.y);
    float lit = moonReach(vShadow);

    // Low in the mirror stands a ragged line of trees.
    float sky = saturate((mirrored.y - 0.1 - grain * 0.12) * 30.0);
    float moon = saturate(dot(mirrored, MoonPlace) * 30.0 - 29.0);
    vec3 color = mix(develop(vColor.rgb * vColor.rgb * lightAt(vPosition, normal, direction, distance, vShadow)),
        haze(mirrored) * (0.55 + 0.35 * lit + sky * 0.6), 0.35 + 0.6 * grazing * grazing);
    color += MoonColor * (saturate(ripple.x * ripple.y * 6.0 - 5.0) * 0.07 * lit);
    color += MoonColor * (moon * moon * moon * (0.25 + 0.5 * lit));
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 to = item[7 + i * 2].xyz - vPosition;
        float glint = saturate(dot(mirrored, normalize(to)) * 90.0 - 89.0);
        color += sqrt(item[8 + i * 2].rgb) * (glint * glint * 0.4 * saturate(1.0 - dot(to, to) * item[7 + i * 2].w));
    }
    vec4 fog = fogAt(direction, distance, 0.0, MaxFog);
    result = vec4(mix(color, fog.rgb, fog.a), Coverage);

#elif defined(CLEAR)
    // Premultiplied. "Outline" picks the kind: 0 plain, 1 added light, 2 ghost or silhouette, 3 veiled.
    vec3 direction = vPosition - Eye;
    float distance = length(direction);
    float edge = 1.0 - abs(dot(normal, direction / distance));
    vec4 color = Outline > 1.5 ? vec4(Tint.rgb * (0.8 + edge * 0.6), saturate(Tint.a * (0.55 + edge * edge * 1.3))) : vColor * Tint;
    if (Outline > 2.5)
    {
        // Lit as a solid body would be, half drained of colour, and rimmed like a breath of mist.
        vec3 lit = develop(vColor.rgb * vColor.rgb * lightAt(vPosition, normal, direction / distance, distance, vShadow));
        vec3 faded = mix(vec3(dot(lit, vec3(0.3, 0.59, 0.11))), lit, 0.5);
        color = vec4(mix(faded, Tint.rgb, edge * edge * 0.75), saturate(Tint.a * (0.75 + edge * edge * 0.5)));
    }
    color.a *= (1.0 - Dissolve) * (1.0 - saturate((distance - FogStart) * FogRate) * MaxFog);
    result = vec4(color.rgb * color.a, Outline == 1.0 ? 0.0 : color.a);

#else
    result = shade(vColor.rgb * mix(Tint.rgb, vec3(1.0), Outline), vNormal.w, vPosition, normal, vShadow);
#ifdef DISSOLVE
    float grain = texture(noiseMap, vPosition.xy * 0.4).r + texture(noiseMap, vPosition.zy * 0.4 + vPosition.x * 0.1).r;
    float left = clamp(grain * 0.65 - 0.15, 0.03, 0.97) - Dissolve;
    if (left < 0.0)
        discard;
    result = mix(vec4(DissolveEdge * 1.4, 1.0), result, saturate(left * 30.0 - 1.0));
#endif
#endif
}
#endif
