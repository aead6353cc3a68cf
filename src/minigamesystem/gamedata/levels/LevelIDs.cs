namespace MiniGameSystem;

/// <summary>Every level: the game-type letter of its mini-game, then a letter for which of that game's levels it is.</summary>
public enum LevelIDs
{
    Aa,
    Ba, Bb,
    Ca, Cb, Cc, Cd, Ce, Cf, Cg, Ch, Ci, Cj, Ck, Cl, Cm, Cn, Co, Cp, Cq,
    Da, Db, Dc,
    Ea, Eb, Ec,
    Fa, Fb, Fc, Fd, Fe, Ff, Fg, Fh, Fi, Fj,
    Ga, Gb, Gc,
    Ha, Hb, Hc,
    Ia, Ib, Ic,
    Ja, Jb, Jc,
    Ka, Kb, Kc,
    La, Lb, Lc,
    Ma, Mb, Mc,
    Na, Nb, Nc,
    Oa,
    Pa, Pb, Pc,
    Qa,
    Ra, Rb, Rc,
    Sa, Sb, Sc,
    Ta, Tb, Tc, Td, Te, Tf, Tg, Th, Ti, Tj,
    Ua,
    Va, Vb, Vc, Vd, Ve, Vf, Vg,
    Wa, Wb,
    Xa, Xb, Xc, Xd, Xe, Xf, Xg, Xh, Xi, Xj, Xk, Xl, Xm, Xn, Xo, Xp, Xq, Xr, Xs, Xt, Xu, Xv, Xw, Xx, Xy, Xz,
}
