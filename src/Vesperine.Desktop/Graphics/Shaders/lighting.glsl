// Moon, sky and lamps on one point. Used for each vertex or each pixel, as the material and tier decide.
uniform sampler2DShadow shadowMap;

float moonReach(vec3 place)
{
#if SHADOW_TAPS == 1
    return textureLod(shadowMap, place, 0.0);
#else
    vec2 step = vec2(0.9, 0.4) * ShadowTexel;
    return 0.25 * (textureLod(shadowMap, place + vec3(step.x, step.y, 0.0), 0.0)
        + textureLod(shadowMap, place + vec3(-step.y, step.x, 0.0), 0.0)
        + textureLod(shadowMap, place + vec3(-step.x, -step.y, 0.0), 0.0)
        + textureLod(shadowMap, place + vec3(step.y, -step.x, 0.0), 0.0));
#endif
}

vec3 lamp(vec4 place, vec4 color, vec3 position, vec3 normal)
{
    vec3 to = place.xyz - position;
    float squared = dot(to, to) + 0.01;
    float reach = saturate(1.0 - squared * place.w);
    float facing = saturate(dot(normal, to) * inversesqrt(squared) * 0.8 + 0.2);
    return color.rgb * (reach * reach * facing / (1.0 + squared * color.w));
}

vec3 lightAt(vec3 position, vec3 normal, vec3 direction, float distance, vec3 shadowPlace)
{
    vec3 light = mix(GroundLight, SkyLight, normal.y * 0.5 + 0.5);
    light += MoonLight * (saturate(dot(normal, ToMoon) * 1.1) * moonReach(shadowPlace));

    // A faint light from the eye keeps whatever is near readable on its dark side.
    light += vec3(0.9, 0.92, 1.0) * (FillLight * (1.0 + Rim * 1.6) * saturate(0.25 - dot(normal, direction)) / (1.0 + distance * 0.09));
#if LAMPS > 0
    light += lamp(item[7], item[8], position, normal);
#endif
#if LAMPS > 1
    light += lamp(item[9], item[10], position, normal) + lamp(item[11], item[12], position, normal);
#endif
#if LAMPS > 3
    light += lamp(item[13], item[14], position, normal) + lamp(item[15], item[16], position, normal);
    light += lamp(item[17], item[18], position, normal);
#endif
#if LAMPS > 6
    light += lamp(item[19], item[20], position, normal) + lamp(item[21], item[22], position, normal);
    light += lamp(item[23], item[24], position, normal) + lamp(item[25], item[26], position, normal);
#endif
    return light;
}

// The finished screen colour of a surface; alpha tells the bloom how much it shines.
vec4 shade(vec3 albedo, float emission, vec3 position, vec3 normal, vec3 shadowPlace)
{
    vec3 direction = position - Eye;
    float distance = length(direction);
    direction /= distance;
    albedo *= albedo;
    vec3 shine = Glow * Glow * ((1.0 + max(emission - 1.0, 0.0) * 0.35) * (0.55 + 0.5 * abs(dot(normal, direction))));
    vec3 light = albedo * mix(lightAt(position, normal, direction, distance, shadowPlace), shine, saturate(emission));
#if !defined(GROUND) && !defined(FOLIAGE)
    float edge = 1.0 - saturate(-dot(normal, direction));
    edge *= edge;
    light += (MoonLight * 0.2 + SkyLight * 0.4) * (albedo + 0.12) * (Rim * edge * edge * saturate(normal.y + 0.8) * 2.0);
    light += Tint.rgb * Tint.rgb * (Outline * (edge * 1.6 + 0.03));
#endif
    vec4 fog = fogAt(direction, distance, position.y, MaxFog);
    float hidden = fog.a * (1.0 - saturate(emission) * 0.45 * (1.0 - fog.a * fog.a * fog.a));
    return vec4(mix(develop(light), fog.rgb, hidden), max(saturate(emission * 0.33) * (1.0 - hidden), Coverage));
}
