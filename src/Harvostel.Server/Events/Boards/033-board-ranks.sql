-- What answers "how many stand ahead" without counting the board. A row's key orders it as the board does, higher first:
-- the score, and of equal scores the older account: the score above bit 31, and below it 2^31 - 1 less the id (ids stay
-- below 2^31). A node counts the rows whose key begins with its prefix, the key shifted right by its level's shift; its
-- siblings share the prefix one level up, span bits shorter. A rank adds up the siblings ahead on each level, at most
-- 255 on the score's four, and on the level of blocks of 256 ids within one score as many blocks as that score holds;
-- the rows of the caller's own block are counted from the board itself. So a change of score moves two or three levels,
-- and the players that share a score with the caller cost a 256th of what counting them would.
CREATE TABLE board_rank_levels (shift INTEGER PRIMARY KEY, span INTEGER NOT NULL) STRICT;
INSERT INTO board_rank_levels VALUES (8, 23), (31, 8), (39, 8), (47, 8), (55, 8);

CREATE TABLE board_ranks (
    board       TEXT    NOT NULL,
    period      INTEGER NOT NULL,
    shift       INTEGER NOT NULL,
    prefix      INTEGER NOT NULL,
    count       INTEGER NOT NULL,
    PRIMARY KEY (board, period, shift, prefix)
) STRICT, WITHOUT ROWID;

INSERT INTO board_ranks
SELECT board, period, shift, ((score << 31) | (2147483647 - player)) >> shift, count(*)
FROM board_scores CROSS JOIN board_rank_levels GROUP BY 1, 2, 3, 4;

CREATE TRIGGER board_scores_ranked AFTER INSERT ON board_scores BEGIN
    INSERT INTO board_ranks
    SELECT NEW.board, NEW.period, shift, ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift, 1 FROM board_rank_levels WHERE true
    ON CONFLICT DO UPDATE SET count = count + 1;
END;

CREATE TRIGGER board_scores_unranked AFTER DELETE ON board_scores BEGIN
    UPDATE board_ranks SET count = count - 1
    WHERE board = OLD.board AND period = OLD.period
      AND (shift, prefix) IN (SELECT shift, ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift FROM board_rank_levels);
END;

-- Only the levels below the first byte that differs move.
CREATE TRIGGER board_scores_reranked AFTER UPDATE OF score ON board_scores WHEN OLD.score != NEW.score BEGIN
    UPDATE board_ranks SET count = count - 1
    WHERE board = OLD.board AND period = OLD.period
      AND (shift, prefix) IN (
          SELECT shift, ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift FROM board_rank_levels
          WHERE ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift != ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift);
    INSERT INTO board_ranks
    SELECT NEW.board, NEW.period, shift, ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift, 1 FROM board_rank_levels
    WHERE ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift != ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift
    ON CONFLICT DO UPDATE SET count = count + 1;
END;
