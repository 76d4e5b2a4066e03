-- A change of score moves its old and its new nodes in one statement, which costs the writer less than two.
DROP TRIGGER board_scores_reranked;

CREATE TRIGGER board_scores_reranked AFTER UPDATE OF score ON board_scores WHEN OLD.score != NEW.score BEGIN
    INSERT INTO board_ranks
    SELECT NEW.board, NEW.period, shift, ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift, 1 FROM board_rank_levels
    WHERE ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift != ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift
    UNION ALL
    SELECT NEW.board, NEW.period, shift, ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift, -1 FROM board_rank_levels
    WHERE ((OLD.score << 31) | (2147483647 - OLD.player)) >> shift != ((NEW.score << 31) | (2147483647 - NEW.player)) >> shift
    ON CONFLICT DO UPDATE SET count = count + excluded.count;
END;
