// A mesh under sun and sky. Colours are premultiplied.
// Pixels are dear on a software renderer, so all but the texture, the shadow and the highlight is done per vertex.
uniform mat4 toWorld, normalsToWorld, toClip, toShadowMap;
uniform vec4 tint, sun, sky, ground;
uniform vec3 eye, toSun;
uniform float isBlended, glossiness, metallic, shadowTexel, shadowLift, shadowStrength;
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

Varying vec4 shaded;  // The colour in full shadow.
Varying vec3 sunlit;  // What the sun adds to it.
Varying vec2 uv;
Varying vec3 inShadowMap, facing, halfway, highlight;

#ifdef Vertex
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = toClip * world;
    uv = texturePoint;
    shaded = tint * vec4(color.rgb, 1.0) * mix(1.0, color.a, isBlended);

#ifdef Lit
    facing = normalize(mat3(normalsToWorld) * normal);
    float incidence = max(dot(facing, toSun), 0.0);
    vec3 surface = shaded.rgb;
    vec3 direct = sun.rgb * incidence * (1.0 - glow);
    vec3 ambient = mix(mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5), vec3(1.0), glow);
    shaded.rgb = surface * (ambient + direct * (1.0 - shadowStrength));
    sunlit = surface * direct * shadowStrength;

    halfway = toSun + normalize(eye - world.xyz);
    highlight = sun.rgb * glossiness * min(4.0 * incidence, 1.0) * mix(vec3(0.8 * shaded.a), 1.6 * surface, metallic);

    // The more the light grazes a surface, the more depth one texel spans and the further it must be lifted.
    float lift = shadowLift * sqrt(max(1.0 - incidence * incidence, 0.1));
    inShadowMap = (toShadowMap * vec4(world.xyz + facing * lift, 1.0)).xyz;
#endif
}
#else
out vec4 pixel;

// The share of the sun that reaches this pixel.
float sunshine()
{
#if defined(SoftShadows)
    vec3 a = vec3(1.1, 0.45, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
        + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b));
#elif defined(Shadowed)
    return texture(shadowMap, inShadowMap);
#else
    return 1.0;
#endif
}

void main()
{
    vec4 texel = vec4(1.0);
#ifdef Textured
    texel = texture(picture, uv);
#endif
    pixel = shaded * texel;

#ifdef Lit
    float shine = sunshine();
    pixel.rgb += sunlit * texel.rgb * shine;
#ifdef Glossy
    float alignment = max(dot(facing, halfway), 0.0) * inversesqrt(dot(facing, facing) * dot(halfway, halfway));
    float tightness = 12.0 + 140.0 * glossiness * glossiness;
    // Close to pow(alignment, tightness), and far cheaper.
    float spot = max(1.0 - (1.0 - alignment) * tightness / 4.0, 0.0);
    spot *= spot;
    pixel.rgb += highlight * mix(texel.aaa, texel.rgb, metallic) * (spot * spot * shine);
#endif
#endif
}
#endif
