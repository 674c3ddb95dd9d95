layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 emissionAndSway;

#if defined(VERTEX_LIT)
out vec4 vColor;
#elif !defined(DEPTH)
out vec4 vColor;
out vec3 vPosition;
out vec4 vNormal;
out vec3 vShadow;
#endif
#if defined(VERTEX_LIT) && defined(GROUND)
out vec3 vTrack;
out vec4 vGround;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(item[0], local), dot(item[1], local), dot(item[2], local));

#ifndef GROUND
    // Two crossing triangle waves, rounded off: gusts that roll over the field.
    vec2 wave = abs(fract(vec2(world.x * 0.06 + world.z * 0.04, world.z * 0.21 - world.x * 0.17) + Time * vec2(0.21, 0.47)) * 2.0 - 1.0);
    wave = wave * wave * (3.0 - 2.0 * wave) - 0.5;
    world.xz += vec2(wave.x * 1.4 + wave.y * 0.5, wave.x * 0.6 - wave.y * 0.6) * (emissionAndSway.y * Wind);
#endif
#ifdef FOLIAGE
    // Plants sink into the ground before their draw distance, so they never pop.
    world.y = mix(-0.05, world.y, saturate((1.0 - length(world.xz - Eye.xz) / SinkDistance) * 4.0));
#ifndef DEPTH
    // Tall ones duck round the camera, so that a player who hides among them can still see out.
    float ducking = 0.7 * (1.0 - smoothstep(2.5, 7.0, length(world.xz - Eye.xz)));
    world.y -= max(world.y - 0.6, 0.0) * ducking;
#endif
#endif

#ifdef SILHOUETTE
    // Brought nearer along the line of sight, so that a body does not hide itself.
    vec3 toEye = Eye - world;
    gl_Position = ViewProjection * vec4(world + toEye * min(1.1 / length(toEye), 0.6), 1.0);
#else
    gl_Position = ViewProjection * vec4(world, 1.0);
#endif

#ifndef DEPTH
    vec3 facing = normalize(vec3(dot(item[0].xyz, normal), dot(item[1].xyz, normal), dot(item[2].xyz, normal)) + 1e-6);
    float emission = emissionAndSway.x * 4.0 + Shine;
#ifdef VERTEX_LIT
    vec3 shadowPlace = (ShadowProjection * vec4(world + facing * ShadowOffset * 2.0 + ToMoon * 0.25, 1.0)).xyz;
#ifdef GROUND
    vColor = shade(color.rgb, 0.0, world, facing, shadowPlace);
    vTrack = shade(color.rgb * Tint.rgb, 0.0, world, facing, shadowPlace).rgb;
    vGround = vec4(world.xz, color.a, saturate(1.1 - length(world - Eye) * 0.025));
#else
    vColor = shade(color.rgb * mix(Tint.rgb, vec3(1.0), Outline), emission, world, facing, shadowPlace);
#endif
#else
    vColor = color;
    vPosition = world;
    vNormal = vec4(facing, emission);
    vShadow = (ShadowProjection * vec4(world + facing * ShadowOffset, 1.0)).xyz;
#endif
#endif
}
